namespace Orchard.Platform;

/// <summary>Chainable setters, so that a scene reads like the screen it builds.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject target)
    {
        public SceneObject Named(string name) => target.Set(target.Name = name);
        public SceneObject Tagged(string tag) => target.Set(target.Tag = tag);
        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));
        public SceneObject At(Vector2 place) => target.At(new Vector3(place, 0));
        public SceneObject At(Vector3 place) => target.Set(target.Position = place);
        public SceneObject Scaled(float scale) => target.Scaled(scale, scale);
        public SceneObject Scaled(float x, float y) => target.Set(target.Scale = new(x, y));
        public SceneObject Rotated(float degrees) => target.Set(target.Rotation = degrees);
        public SceneObject Faded(float alpha) => target.Set(target.Alpha = alpha);
        public SceneObject Ordered(int order) => target.Set(target.Order = order);
        public SceneObject OnLayer(Layer layer) => target.Set(target.Layer = layer);
        public SceneObject Hidden() => target.Set(target.Active = false);

        /// <summary>Stretches the object's sprite to a size.</summary>
        public SceneObject Sized(float width, float height) => target.Set(target.Get<Sprite>().Size = new(width, height));

        /// <summary>Shows the object's sprite as large as fits a square, in its own shape.</summary>
        public SceneObject Fitted(float side) => target.Sized(side, side).Set(target.Get<Sprite>().KeepsShape = true);

        public SceneObject Tinted(Color tint) => target.Set(target.Get<Sprite>().Tint = tint);

        /// <summary>
        /// Moves the point of the sprite that sits at the origin: (0, 0) is its bottom left, (1, 1) its top right.
        /// </summary>
        public SceneObject Pivoted(float x, float y) => target.Set(target.Get<Sprite>().Pivot = new(x, y));

        /// <summary>Hands the object out in the middle of a builder expression.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Hands one of the object's components out in the middle of a builder expression.</summary>
        public SceneObject As<T>(out T component) where T : class => target.Set(component = target.Get<T>());

        SceneObject Set<T>(T _) => target;
    }
}
