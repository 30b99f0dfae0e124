/*
 * Loads the title in the background while the bar fills by at most one step a frame, and lets the
 * scene take over only once the bar is full.
 */
namespace Orchard.Game;

/// <summary>Loads the title behind the progress bar that it sits on.</summary>
public sealed class LoadSceneScript : Component
{
    const int TitleBuildIndex = 1, Steps = 100;

    public void LoadGame()
    {
        // Ends an earlier run, so that two routines never move the same bar.
        Stop(nameof(Load));
        Run(nameof(Load), Load(TitleBuildIndex));
    }

    public void SetLoadingPercentage(float share) => Owner.Get<Slider>().Value = share;

    protected override void FirstFrame()
    {
        Screen.NeverSleeps = true;
        Clock.Scale = 1;
        LoadGame();
    }

    Routine Load(int buildIndex)
    {
        var load = Stage.LoadInBackground(buildIndex);
        load.MayActivate = false;
        for (int shown = 0; shown < Steps;)
        {
            // Progress counts as complete from SceneLoad.Loaded on, so the target then becomes 1
            // and the bar can reach its end. At a progress of 0.5 it waits at step 50.
            float target = load.Progress < SceneLoad.Loaded ? load.Progress : 1;
            if (shown < target * Steps)
                SetLoadingPercentage(++shown / (float)Steps);
            yield return Wait.Frame;
        }
        load.MayActivate = true;
    }
}
