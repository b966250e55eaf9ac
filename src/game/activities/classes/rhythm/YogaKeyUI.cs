/*
 * Shows the icon of one key from Spawn, which ties it to that key and starts MoveImage, until
 * MoveImage hides the object. The key's verdict can come at any moment between and changes only
 * the tint. Hiding the object also ends the tie, through OnDisable.
 */
namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>The icon of one key, which slides along the track and takes the colour of its answer.</summary>
public sealed class YogaKeyUI : Component
{
    public const string AppearClip = "KeyAnim";

    public required Color greenColor, greyColor, redColor;
    public required Image image;
    public required ClipPlayer anim;

    private YogaKeys? key;

    public void Spawn(Sprite sprite, Vector3 spawnPos, Vector3 targetPos, float duration, YogaKeys shownKey)
    {
        Object.SetActive(true);
        key = shownKey;
        key.onKeyActivated += SetImageColor;
        (image.Sprite, image.Color) = (sprite, Color.White);
        anim.Play(AppearClip);
        Run(MoveImage(spawnPos, targetPos, duration));
    }

    /// <summary>
    /// YogaKeySpawner uses the same keys again for later patterns, so an icon still subscribed
    /// would be tinted by an answer from another round.
    /// </summary>
    protected override void OnDisable() => key?.onKeyActivated -= SetImageColor;

    private IEnumerable<Wait> MoveImage(Vector3 from, Vector3 to, float duration)
    {
        for (var startTime = Time.Now; Time.Now - startTime < duration;)
        {
            // At 0.5 s of a 2 s slide the share is 0.25. A duration of 0 skips the loop and hides
            // the icon.
            Object.LocalPosition = Vector3.Lerp(from, to, (float)(Time.Now - startTime) / duration);
            yield return Wait.NextFrame;
        }

        Object.SetActive(false);
    }

    private void SetImageColor(KeyPressAreaDegrees degree) => image.Color = degree switch
    {
        KeyPressAreaDegrees.Pressed => greenColor,
        KeyPressAreaDegrees.Wrong => redColor,
        _ => greyColor,
    };
}
