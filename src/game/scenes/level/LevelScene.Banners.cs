namespace Orchard.Game;

// What crosses the screen for a moment: the goals, the last moves, the goals met, and the reshuffle jar.
public static partial class LevelScene
{
    const float JarSeconds = 4.6f;

    static SceneObject GoalBanner(out SceneObject[] slotGroups, out Label scoreGoal)
    {
        slotGroups = SlotGroups(width: 440, widestPitch: 104, (_, count) => Ui.Group("",
            Ui.Sprite("").Named("bg").Fitted(66).At(0, 10),
            Ui.Label("count", TextStyle.Heading.Sized(24), width: 80).At(0, -36)).Scaled(MathF.Min(1, 6f / count)));
        return Ui.Group("Briefing", Banner("GoalBanner", 2, height: 170, ended: null,
            Ui.Sprite("ribbon").Sized(240, 62).At(0, 76),
            Ui.Text("TARGET", TextStyle.Title.Sized(26), 150).At(0, 82),
            Ui.Group("Goals", slotGroups).At(0, -2),
            Ui.Label("ScoreGoal", TextStyle.Heading.Sized(32), width: 420).At(0, -6).As(out scoreGoal))).Add(new DestoryMe());
    }

    /// <summary>
    /// The object stays shown for the rest of the level; its words come once, beside the mascot and clear of the board.
    /// </summary>
    static SceneObject LastMovesBanner(GameUIManager gum)
    {
        const float Seconds = 2.6f;
        var words = Ui.Sprite("level_speech").Named("Banner").Sized(176, 76).Ordered(Stack.Banner).With(
            Ui.Sprite("level_speech_tail").Rotated(-90).At(-89, 6),
            Ui.Text("Only 5 moves left!", new(21, Palette.Berry), 140, 54).At(0, 3));
        words.PlaysOnce(Seconds, t =>
            words.Scale = new(Ease.OutBack.At(Clip.Phase(t, 0, 0.12f)) * (1 - Ease.InBack.At(Clip.Phase(t, 0.9f, 1)))));
        return Ui.Group("zuihouFive", words).At(148, 200).Hidden().As(out gum.zuihouFive);
    }

    /// <summary>As it leaves, the magic that turns the leftover moves into specials is announced.</summary>
    static SceneObject GoalsMetBanner(GameUIManager gum)
    {
        var magic = new MagicTime { animationScripte = gum.Owner.Get<CustomAnimations>() };
        var banner = Banner("Banner", 3.6f, height: 140, ended: magic.doMagicTime,
            Ui.Sprite("star").Fitted(52).At(-200, 14).Add(new Sway(1.2f) { Degrees = 14 }),
            Ui.Sprite("star").Fitted(52).At(200, 14).Add(new Sway(1.2f) { Degrees = -14 }),
            Ui.Text("Goals complete!", TextStyle.Praise.Sized(40), 330).At(0, 16),
            Ui.Text("Bonus time", TextStyle.Heading.Sized(22), 330).At(0, -26));
        var confetti = Ui.Group("Confetti").Add(Confetti(seconds: 2)).At(0, 420).Ordered(Stack.Banner);
        return gum.targetCompleted = Ui.Group("targetCompleted", banner, confetti).Add(magic).Hidden();
    }

    /// <summary>A strip across the whole window that unrolls, lets its content pass through, and rolls up again.</summary>
    static SceneObject Banner(string name, float seconds, float height, Action? ended, params SceneObject[] content)
    {
        var banner = Ui.Group(name,
            Ui.Sprite("level_banner").As(out Sprite strip),
            Ui.Group("Content", content).As(out var passing));
        return banner.Ordered(Stack.Banner).PlaysOnce(seconds, t =>
        {
            float opened = Clip.Phase(t * seconds, 0, 0.35f), closed = Clip.Phase(t * seconds, seconds - 0.3f, seconds);
            strip.Size = new(Screen.Size.X + 40, height);
            strip.Owner.Scale = new(1, Ease.OutBack.At(opened) * (1 - Ease.InCubic.At(closed)));
            passing.X = 420 * (1 - Ease.OutBack.At(opened) - Ease.InCubic.At(closed));
            passing.Alpha = opened * (1 - closed);
        }, ended);
    }

    static Particles Confetti(float seconds) => new("level_confetti")
    {
        Count = (int)(45 * seconds),
        Duration = seconds,
        Lifetime = 3,
        Area = new(560, 20),
        Direction = (250, 290),
        Speed = (140, 300),
        Gravity = 60,
        Size = (9, 15),
        Spin = (-360, 360),
        Colors = [Palette.Gold, Color.Hex(0xFF5A78), Color.Hex(0x5CC4F2), Color.Hex(0x8FE04A), Color.Hex(0xC48CFF)],
    };

    /// <summary>Pieces fly into the open jar until about 1.9 s and out of it from 3 s; it is shaken in between.</summary>
    static SceneObject Jar()
    {
        var title = Ui.Text("No moves left. Shuffling!", TextStyle.Praise.Sized(30), 440).Named("Title").At(0, 160).Hidden();
        var jar = Ui.Sprite("level_jar").Named("Jar").Fitted(170).Pivoted(0.5f, 0.82f).Hidden();
        var lid = Ui.Sprite("level_jar_lid").Named("Lid").Sized(130, 68).Hidden();
        title.PlaysOnce(JarSeconds, t => title.Scale = new(CaptionPresence(t * JarSeconds)));
        jar.PlaysOnce(JarSeconds, t => jar.Scaled(JarPresence(t)).At(JarShake(t)).Rotated(JarShake(t).X / 2));
        lid.PlaysOnce(JarSeconds, t =>
        {
            float open = Clip.Keys(t * JarSeconds, (0.2f, 0), (0.45f, 1), (1.7f, 1), (1.95f, 0), (2.8f, 0), (3.03f, 1));
            lid.Scaled(JarPresence(t)).At(JarShake(t) + new Vector2(96, 62) * open).Rotated(JarShake(t).X / 2 - 38 * open);
        });
        return Ui.Group("Refreash", title, Ui.Group("GuanZi", jar, lid).At(0, 40))
            .At(0, 0, -90).Scaled(BoardArt.WorldScale).Ordered(ToolOrder)
            .Add(new AnchorMultiResolution { anchor = ScreenAnchor.Center, yTransform = MoveMe.RestingPlace.Y })
            .Add(new ResetBoardAnimation { title = title, guanzi = jar, guanzigai = lid });
    }

    static float JarPresence(float t) => Ease.OutBack.At(Clip.Phase(t, 0, 0.07f)) * (1 - Ease.InBack.At(Clip.Phase(t, 0.92f, 1)));

    /// <summary>
    /// The caption lies over the top rows, so it comes once their pieces have flown off towards the jar and is gone
    /// before the first flies back to them: it never covers a fruit.
    /// </summary>
    static float CaptionPresence(float seconds) =>
        Ease.OutBack.At(Clip.Phase(seconds, 0.65f, 0.95f)) * (1 - Ease.InBack.At(Clip.Phase(seconds, 2.65f, 3)));

    static Vector2 JarShake(float t)
    {
        float shaking = Clip.Phase(t * JarSeconds, 1.95f, 2.8f);
        return new Vector2(22 * Clip.Wave(shaking, 4), 12 * Clip.Wave(shaking, 8)) * MathF.Sin(shaking * MathF.PI);
    }
}
