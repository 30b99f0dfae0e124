namespace Orchard.Game;

/// <summary>The panel that gives boosters away after the first win of certain levels.</summary>
public sealed class RewardProperty : Component
{
    public const int GiftCount = 3;
    const float StepSeconds = 0.6f;

    public required GameUIManager gum;
    public required SceneObject bg;

    /// <summary>The large picture of the gift, and the small one that flies to the bar.</summary>
    public required Sprite target_sprite, move_sprite;

    /// <summary>By gift: its picture, and its place on the bar.</summary>
    public required string[] sprite_name;

    public required SceneObject[] to_position;

    /// <summary>The burst that opens the panel.</summary>
    public required Particles effect_kuo;

    int game_level;
    Vector3 begin_pos;

    public static int getTag(int level) => Booster.GivenAt(level)?.DragIndex ?? 0;

    public void showRewardPanel(int level)
    {
        game_level = level;
        bg.Active = effect_kuo.Owner.Active = true;
        effect_kuo.Play();
        target_sprite.Name = move_sprite.Name = sprite_name[getTag(level)];
        After(StepSeconds, Fly);
    }

    public void hideRewardPanel() => bg.Active = false;

    public void MoveEnd() => After(StepSeconds, Give);

    protected override void FirstFrame() => begin_pos = move_sprite.Owner.Position;

    void Fly()
    {
        effect_kuo.Owner.Active = false;
        move_sprite.Owner.At(begin_pos).Active = true;
        Tween.Move(move_sprite.Owner, to_position[getTag(game_level)].WorldPosition, StepSeconds)
            .Eased(Ease.InOutSine).Then(MoveEnd);
    }

    void Give()
    {
        move_sprite.Owner.Active = false;
        if (Booster.GivenAt(game_level) is not { GiftKey: { } key } booster)
            return;
        booster.Add(GiftCount, gum);
        Store.SetInt(key, 1);
    }
}
