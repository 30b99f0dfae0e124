/*
 * Picks a picture at random and plays its arrival, then later the matching departure. The choice
 * is kept in GameData.current_exit_animation, which links randomAnimation to
 * randomAnimation_close.
 */
namespace Orchard.Game;

/// <summary>Gives the exit dialog one of three pictures, each with its own way of arriving and leaving.</summary>
public sealed class ExitRandomAnimation : Component
{
    /// <summary>
    /// The index is shared with app_urls and banners, so each of those needs an entry for every
    /// animation here.
    /// </summary>
    public static readonly IReadOnlyList<string> Animations = ["exitPanel", "exitPanel1", "exitPanel2"];

    /// <summary>The line shown under each picture.</summary>
    public required IReadOnlyList<string> app_urls { get; init; }

    public required IReadOnlyList<SceneObject> banners { get; init; }
    public required Label banner_url { get; init; }

    /// <summary>
    /// Guards the lookup on closing: an index outside 0 to 2 means that there is no departure to
    /// play.
    /// </summary>
    public static bool HasAnimation => GameData.current_exit_animation >= 0 && GameData.current_exit_animation < Animations.Count;

    /// <summary>
    /// For example, "exitPanel1" leaves with "exitPanel1_back".
    /// </summary>
    public static string Closing(string animation) => animation + "_back";

    public void randomAnimation()
    {
        int chosen = Dice.Range(0, Animations.Count);
        ChangeBannerBg(chosen);
        GameData.current_exit_animation = chosen;
        Owner.Get<Animator>().Play(Animations[chosen]);
        banner_url.Term = app_urls[chosen];
    }

    public void randomAnimation_close()
    {
        if (HasAnimation)
            Owner.Get<Animator>().Play(Closing(Animations[GameData.current_exit_animation]));
    }

    public void ChangeBannerBg(int num) => banners.ShowOnly(num);
}
