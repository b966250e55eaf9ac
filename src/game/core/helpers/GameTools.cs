using System.Globalization;
using System.Text.RegularExpressions;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Core.Helpers;

/// <summary>An object's local pose, kept so that it can be put back.</summary>
public readonly record struct TransformState(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>The ray through the middle of the view, the focus that follows it, and arithmetic that several features share.</summary>
public static class GameTools
{
    public static bool RaycastFromScreenCenter(
        Camera camera, out RaycastHit hitInfo, float maxDistance, LayerMask layerMask, Triggers queryTriggerInteraction = Triggers.Include)
    {
        var ray = camera.CenterRay;
        return Physics.Raycast(ray.Origin, ray.Direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);
    }

    /// <summary>
    /// The component of the first thing straight ahead: on its rigid body's object if it has one, else on the collider's.
    /// </summary>
    public static T? FindAtScreenCenter<T>(Camera camera, float maxDistance, LayerMask layerMask) where T : class =>
        RaycastFromScreenCenter(camera, out var hit, maxDistance, layerMask) ? hit.Object.Get<T>() : null;

    /// <summary>Moves the focus to whatever is straight ahead and accepts it. Call it once a frame with the same slot.</summary>
    public static void CheckInteractableObjects(
        Camera mainCam,
        float interactDistance,
        ref IInteractable? interactableObject,
        Action? onStart,
        Action? onStop,
        Action? onUpdate,
        LayerMask layerMask)
    {
        // What refuses the focus is not remembered, so it gets the focus in the frame in which it accepts it.
        var ahead = FindAtScreenCenter<IInteractable>(mainCam, interactDistance, layerMask);
        var candidate = ahead?.IsInteractable() == true ? ahead : null;
        if (candidate == interactableObject)
        {
            (candidate is null ? null : onUpdate)?.Invoke();
            return;
        }

        if (interactableObject is not null)
        {
            SetFocus(interactableObject, false);
            onStop?.Invoke();
        }

        interactableObject = candidate;
        if (candidate is not null)
        {
            SetFocus(candidate, true);
            onStart?.Invoke();
        }
    }

    public static float ExtractFloatFromString(string text, string pattern) =>
        float.TryParse(Regex.Match(text, pattern).Groups[1].Value, CultureInfo.CurrentCulture, out var number) ? number : 0;

    public static Color InterpolateRedToGreen(float value, float alpha) => new(1 - Scalar.Clamp01(value), Scalar.Clamp01(value), 0, alpha);

    public static float CalculateRangeValue(float minValue, float maxValue, float effectValue) =>
        (maxValue - minValue) * effectValue + minValue;

    public static Vector3 MousePositionToWorldPoint2D(Camera camera) => camera.ScreenRay(Input.Pointer).Origin.WithZ(0);

    /// <summary>The angle in the x-y plane, in degrees from the x axis.</summary>
    public static float CalculateAngle360(Vector3 point, Vector3 center) =>
        Scalar.Repeat(float.RadiansToDegrees(MathF.Atan2(point.Y - center.Y, point.X - center.X)), 360);

    public static IEnumerable<Wait> LerpValueOverTime(float duration, float startValue, float endValue, Action<float> setValue)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            setValue(Scalar.Lerp(startValue, endValue, elapsed / duration));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The poses of an object and of the active ones under it, leaving out the placing arrow.</summary>
    public static Dictionary<SceneObject, TransformState> StoreTransformStates(SceneObject root) => ActiveParts(root)
        .Where(part => !part.Name.Contains("Arrow", StringComparison.Ordinal))
        .ToDictionary(part => part, part => new TransformState(part.LocalPosition, part.LocalRotation, part.LocalScale));

    public static void RestoreTransformStates(Dictionary<SceneObject, TransformState> originalStates)
    {
        foreach (var (part, state) in originalStates)
        {
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = state;
        }
    }

    public static float ColorDistance(Color color1, Color color2) =>
        new Vector3(color1.R - color2.R, color1.G - color2.G, color1.B - color2.B).Length();

    public static bool IsBlackPixel(Color pixelColor, float blackTolerance) =>
        0.299f * pixelColor.R + 0.587f * pixelColor.G + 0.114f * pixelColor.B <= blackTolerance;

    /// <summary>An object and the active ones under it, in tree order.</summary>
    public static IEnumerable<SceneObject> ActiveParts(SceneObject root) =>
        root.Children.Where(child => child.Active && !child.IsDestroyed).SelectMany(ActiveParts).Prepend(root);

    private static void SetFocus(IInteractable target, bool state)
    {
        try
        {
            target.Interact(state);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, target);
        }
    }
}
