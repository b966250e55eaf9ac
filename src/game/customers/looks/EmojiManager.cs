/*
 * Shows one mood's sprite on a canvas and, while it is up, runs a routine that turns the canvas to
 * the player each frame. SetEmojiState replaces that routine on each call, so no two run at once.
 */
using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Customers.Looks;

/// <summary>The picture for one mood.</summary>
public sealed record CustomerEmoji(EmojiManager.EmojiType emojiType, Sprite sprite);

/// <summary>Shows a mood mark over a customer's head, turned to the player.</summary>
public sealed class EmojiManager : Component
{
    public required IReadOnlyList<CustomerEmoji> emojies;
    public required SceneObject canvas;
    public required Image emojiImage;

    private Routine? following;

    public enum EmojiType { Angry, Dangerous, Shocked, New }

    public void SetEmojiState(bool state, EmojiType emojiType)
    {
        if (state)
        {
            // Throws if the list has no picture for this mood.
            emojiImage.Sprite = emojies.First(emoji => emoji.emojiType == emojiType).sprite;
        }
        canvas.SetActive(state);
        following?.Stop();
        following = state ? Run(FacePlayer()) : null;
    }

    private IEnumerable<Wait> FacePlayer()
    {
        var player = GameManager.playerController.Object;
        while (true)
        {
            // The target takes the canvas's own height, so the mark turns sideways but does not
            // tilt.
            canvas.LookAt(player.Position.WithY(canvas.Position.Y));
            yield return Wait.NextFrame;
        }
    }
}
