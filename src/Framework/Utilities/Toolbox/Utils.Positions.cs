using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

/// <summary>The studio's toolbox. Where a position is left out it is the pointer's, and where a camera is, the main one.</summary>
public static partial class Utils
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Where a world point, as one camera sees it, lies in the space of an object that another camera sees.</summary>
    public static Vector2 GetWorldUIPosition(Vector3 worldPosition, SceneObject parent, Camera uiCamera, Camera worldCamera) =>
        parent.InverseTransformPoint(uiCamera.ScreenToWorldPoint(worldCamera.WorldToScreenPoint(worldPosition))).AsVector2();

    public static Vector3 GetWorldPositionFromUI(Vector3 screenPosition, Camera worldCamera) => worldCamera.ScreenToWorldPoint(screenPosition);

    public static Vector3 GetWorldPositionFromUI(Camera? worldCamera = null) =>
        GetWorldPositionFromUI(new Vector3(Input.PointerPosition, 0), worldCamera ?? MainCamera);

    public static Vector3 GetWorldPositionFromUI(Vector3 screenPosition, Camera worldCamera, Vector3 canvasRectLocalScale) =>
        GetWorldPositionFromUI(screenPosition, worldCamera) * canvasRectLocalScale;

    public static Vector3 GetWorldPositionFromUIZeroZ() => GetWorldPositionFromUI().GetXY0();

    /// <summary>Where the line of sight meets the plane z = 0, also behind the camera; along that plane, the ray's origin.</summary>
    public static Vector3 GetWorldPositionFromUIPerspective(Vector2 screenPosition, Camera worldCamera)
    {
        var (origin, direction) = worldCamera.ScreenPointToRay(screenPosition);
        return MathF.Abs(direction.Z) < 1e-6f ? origin : origin - direction * (origin.Z / direction.Z);
    }

    public static Vector3 GetWorldPositionFromUIPerspective(Camera? worldCamera = null) =>
        GetWorldPositionFromUIPerspective(Input.PointerPosition, worldCamera ?? MainCamera);

    public static class UI
    {
        private const float ShortSide = 750;
        private const float LongSide = 1334;

        /// <summary>The screen in virtual units, which keep the short side of a slim screen and the long side of a squat one.</summary>
        public static Vector2 UIScreenSize => VirtualSize(Screen.Size);

        public static Vector2 VirtualSize(Vector2 pixels)
        {
            var ratio = MathF.Max(pixels.X, pixels.Y) / MathF.Min(pixels.X, pixels.Y);
            var portrait = Vector2.Round(ratio >= 1.5f ? new Vector2(ShortSide, ratio * ShortSide) : new Vector2(LongSide / ratio, LongSide));
            return pixels.Y > pixels.X ? portrait : new Vector2(portrait.Y, portrait.X);
        }

        public static Vector2 InputToVirtualCoords(float x, float y) => InputToVirtualCoords(new Vector2(x, y));

        public static Vector2 InputToVirtualCoords(Vector2 input) => UIScreenSize * input / Screen.Size;

        /// <summary>The anchored position that puts the pivot of <paramref name="to"/> over that of <paramref name="from"/>.</summary>
        public static Vector2 SwitchToRectTransform(RectObject from, RectObject to) =>
            to.AnchoredPosition + to.InverseTransformPoint(from.Position).AsVector2();
    }
}
