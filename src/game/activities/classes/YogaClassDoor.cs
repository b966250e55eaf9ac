using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>A studio's door. Its one clip opens it, holds it and closes it again; students open it for themselves.</summary>
public sealed class YogaClassDoor : Component, IUsableInteractable
{
    /// <summary>The clip's first seconds open the door, and as many of its last close it.</summary>
    public const float SlideSeconds = 0.5f;

    public required Outline _outline;
    public required ClipPlayer _anim;

    public void Use()
    {
        _anim.Play();

        // A door that is open or closing takes the clip up where it stood as wide.
        var clip = _anim.States[0];
        clip.Time = MathF.Min(SlideSeconds, MathF.Min(clip.Time, clip.Length - clip.Time));
    }

    public void Interact(bool state) => _outline.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("Door");

    /// <summary>A trigger round the doorway that opens the door to students.</summary>
    public sealed class Sensor(YogaClassDoor door) : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Object.Get<YogaNPC>() is not null)
            {
                door.Use();
            }
        }
    }
}
