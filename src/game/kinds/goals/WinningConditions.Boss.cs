/*
 * Builds one picture for the whole boss, however many cells it covers, and keeps its look and
 * blood bar in step with its state. createBossPanel makes the objects, and ShowBoss then updates
 * them.
 */
using System.Globalization;

namespace Orchard.Game;

// The boss's picture and its blood bar.
public sealed partial class WinningConditions
{
    public Template? BossSprite, bloodbar;
    public SceneObject? BossPanelobj, BloodBarobj;

    /// <summary>The boss's three looks, from healthy to dying.</summary>
    public SceneObject? BossIdleStatus, BossSwim, BossDead;

    /// <summary>Builds the boss over the middle of its cells. The bar stays hidden until <see cref="showBloodBar"/>.</summary>
    public void createBossPanel()
    {
        var places = gm.Cells.Where(cell => cell.panel.Has<BossPanel>()).Select(cell => cell.localPos).ToList();
        if (places.Count == 0 || BossSprite is null || bloodbar is null)
            return;
        // The middle of the box around the cells, not their average: corners at (0, 0) and (2, 4)
        // give (1, 2).
        var centre = (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)) / 2;
        BloodBarobj = bloodbar.Build().Scaled(0.052f, 0.07f).At(0, -2.7f, 8.8f).Hidden();
        BossPanelobj = BossSprite.Build().At(centre with { Z = -79 }).With(BloodBarobj);
        BossIdleStatus = BossPanelobj.Child("BossPanel");
        BossSwim = BossPanelobj.Child("BossPanel2");
        BossDead = BossPanelobj.Child("BossPanel3");
        BossPanelobj.Parent = gm.Owner;

        var bar = BloodBarobj.Get<BloodBar1>();
        bar.total_count = totalbloodcount.ToString(CultureInfo.InvariantCulture);
        ShowBoss(BossPanel.Idle, totalbloodcount);
    }

    public void showBloodBar() => BloodBarobj?.Active = true;

    /// <summary>
    /// Shows the look that matches the stage and hides the other two; looks or a bar that were
    /// never built are passed over.
    /// </summary>
    internal void ShowBoss(int stage, int blood)
    {
        BossIdleStatus?.Active = stage == BossPanel.Idle;
        BossSwim?.Active = stage == BossPanel.Swimming;
        BossDead?.Active = stage == BossPanel.Dying;
        if (BloodBarobj?.Get<BloodBar1>() is not { } bar)
            return;
        bar.current_count = blood.ToString(CultureInfo.InvariantCulture);
        // The cast comes before the division, so 15 of 20 gives 0.75 where whole numbers would
        // give 0.
        bar.bloodValue = (float)blood / totalbloodcount;
        bar.setBoolBarStatus();
    }
}
