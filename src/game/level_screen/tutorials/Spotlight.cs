namespace Orchard.Game;

/// <summary>While its own object is shown, brings another one out in front of the dimming.</summary>
public sealed class Spotlight(SceneObject subject, int order) : Component
{
    (Layer? Layer, int Order) usual;

    protected override void Shown()
    {
        usual = (subject.Layer, subject.Order);
        (subject.Layer, subject.Order) = (Layer.Ui, order);
    }

    protected override void Hidden() => (subject.Layer, subject.Order) = usual;
}
