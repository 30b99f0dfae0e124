namespace Orchard.Game;

/// <summary>Reads the pointer for the booster bar: a touch buys or picks up a booster, and a drop fires it.</summary>
public sealed class PropertyBoom : Component
{
    /// <summary>How near a cell's centre the dragged booster must be, in world units.</summary>
    const float Reach = 2;

    /// <summary>The picture that follows the pointer.</summary>
    public required SceneObject middle_sprites;

    /// <summary>The pictures of the four boosters that are dragged.</summary>
    public required string[] property;

    /// <summary>The <see cref="ViewBend"/> that a touch undoes; the level is drawn with none.</summary>
    public float distance = 1000;
    public Vector3 offset;

    public RayHit hitInfo;
    public int currnt_tag;
    public bool middle_canmove;

    PropertyControl p_control = null!;
    Sprite sp_rend = null!;

    GameManager gm => p_control.gum.gm;

    bool IsDragging => middle_canmove && middle_sprites.Active;

    bool IsInPlay => !Commondata.pause && gm.gameState == GameState.GameActive;

    public void RefreshCanBuy() => Buy(Booster.Refresh);

    public void OneCanBuy() => Buy(Booster.One);

    public void NineCanBuy() => Buy(Booster.Nine);

    public void HorizontalCanBuy() => Buy(Booster.Row);

    public void VerticalCanBuy() => Buy(Booster.Column);

    /// <summary>Fires the dragged booster at a cell.</summary>
    public void Property_Boom(int i, int j)
    {
        if (Guidedata.guide_state)
        {
            if (Guidedata.guide_state_waiting || GuideManager.SwapEnd(0) != (i, j))
                return;
            Guidedata.guide_state_wait = true;
        }
        if (currnt_tag == Booster.One.Tag)
            p_control.BoomOne(i, j);
        else if (currnt_tag == Booster.Nine.Tag)
            p_control.BoomNine(i, j);
        else if (currnt_tag == Booster.Row.Tag)
            p_control.BoomHorizontal(j);
        else if (currnt_tag == Booster.Column.Tag)
            p_control.BoomVertical(i);
    }

    public bool BentRayCast(Ray r, out RayHit hitInfo) => new ViewBend(distance, offset).Cast(r, out hitInfo);

    public Vector3 GetInverseCurvedPosition(Vector3 point) => new ViewBend(distance, offset).Undo(point);

    protected override void FirstFrame()
    {
        p_control = Owner.Get<PropertyControl>();
        sp_rend = middle_sprites.Get<Sprite>();
    }

    protected override void EachFrame()
    {
        if (Pointer.WentDown)
            touch_begin();
        if (Pointer.IsHeld)
            touch_move();
        if (Pointer.WentUp)
            touch_end();
    }

    void touch_begin()
    {
        if (!IsInPlay || !BentRayCast(Camera.Main.RayThrough(Pointer.PressPosition), out hitInfo))
            return;
        if (Booster.All.FirstOrDefault(each => each.BarName == hitInfo.Collider?.Owner.Name) is not { } booster)
            return;

        gm.ClearSelection();
        middle_canmove = booster.Count > 0;
        if (!middle_canmove)
        {
            Buy(booster);
            return;
        }
        currnt_tag = booster.Tag;
        if (booster != Booster.Refresh)
            PickUp(booster);
        else if (!Guidedata.guide_state) // A tutorial's steps need the board as it was laid out.
            p_control.ReFresh();
    }

    void PickUp(Booster booster)
    {
        sp_rend.Name = property[booster.DragIndex];
        middle_sprites.Active = true;
        p_control.CreatePropertyBootm(booster.Tag);
    }

    void touch_move()
    {
        if (!IsDragging)
            return;
        if (Aim() is var (x, y))
            p_control.ResetPropertyBootmPosition(currnt_tag, x, y);
        else
            p_control.HideAllproperty();
    }

    void touch_end()
    {
        if (!IsDragging)
            return;
        p_control.HideAllproperty();
        if (Aim() is var (x, y))
            Property_Boom(x, y);
        middle_sprites.Active = false;
    }

    /// <summary>Moves the dragged picture to the pointer and returns the cell that a drop would hit.</summary>
    (int X, int Y)? Aim()
    {
        var point = Camera.Main.RayThrough(Pointer.Position).Origin.AsVector2();
        middle_sprites.WorldPosition = new(point, middle_sprites.WorldPosition.Z);

        Board? nearest = null;
        float least = Reach * Reach;
        foreach (var cell in gm.board)
            if (Vector2.DistanceSquared(cell.position.AsVector2(), point) is var apart && apart <= least)
                (nearest, least) = (cell, apart);
        return !IsInPlay || nearest is null or { pnd: BlockPanel or EmptyPanel } ? null : (nearest.X, nearest.Y);
    }

    void Buy(Booster booster)
    {
        if (!Prize.TrySpend(booster.Price))
            return;
        p_control.gum.changeCoinNumLabel();
        booster.Add(1, p_control.gum);
    }
}
