using System.Globalization;

namespace Orchard.Game;

/// <summary>The boss's health bar.</summary>
public sealed class BloodBar1 : Component
{
    public string current_count = "99", total_count = "99", bloodText = "99/99";
    public float bloodValue;
    public required Label blood_label;

    public Slider silder => Owner.Get<Slider>();

    /// <summary>Shows the two counts on the label and the slider.</summary>
    public void setBoolBarStatus()
    {
        blood_label.Text = bloodText = current_count + "/" + total_count;
        silder.Value = Number(current_count) / Number(total_count);
    }

    protected override void FirstFrame() => silder.Value = 1;

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
