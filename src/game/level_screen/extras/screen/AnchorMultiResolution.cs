namespace Orchard.Game;

public enum ScreenAnchor { TopLeft, TopCenter, TopRight, CenterLeft, Center, CenterRight, BottomLeft, BottomCenter, BottomRight }

/// <summary>Puts a world object at a corner, an edge or the middle of the screen, some pixels in from it.</summary>
public sealed class AnchorMultiResolution : Component
{
    public ScreenAnchor anchor = ScreenAnchor.Center;
    public float pixelInsetX, pixelInsetY, xTransform, yTransform;
    public float orthoSize = 1, pixelFactor = 1, screenX, screenY, privInsetX, privInsetY;
    public Camera? mainCamera;

    protected override void FirstFrame()
    {
        TakeMainCamera();
        if (mainCamera is null)
            return;
        (screenX, screenY) = (Screen.PixelSize.X, Screen.PixelSize.Y);
        pixelFactor = orthoSize / (screenY / 2);
        (privInsetX, privInsetY) = (pixelInsetX * pixelFactor, pixelInsetY * pixelFactor);
        var (row, column) = Math.DivRem((int)anchor, 3);
        var offset = new Vector2(
            Offset(column - 1, screenX, privInsetX) + xTransform, Offset(1 - row, screenY, privInsetY) + yTransform);
        Owner.WorldPosition = new(mainCamera.Owner.WorldPosition.AsVector2() + offset, Owner.WorldPosition.Z);
    }

    float Offset(int side, float pixels, float inset) => side == 0 ? inset : side * (pixels / 2 * pixelFactor - inset);

    void TakeMainCamera()
    {
        // A scene without a camera of its own is seen through a stand-in that belongs to no scene.
        if (!Camera.Main.IsLive)
        {
            Log.Info("Main Camera not found. \n Camera must be TAGGED as \"MainCamera\" unless you want to set the ortho size "
                + "manually or you prefer to use the default orthoSize as 1");
            Log.Info("If you do not want to use the camera, check the script comments for more info.");
        }
        else if (Camera.Main is FlatCamera flat)
        {
            (mainCamera, orthoSize) = (flat, flat.Size);
        }
        else
        {
            Log.Info("Camera is not set to orthographic!");
        }
    }
}
