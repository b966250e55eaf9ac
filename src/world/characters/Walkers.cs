using BarbellStreet.Game.Customers;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Characters;

/// <summary>What any figure needs before an <see cref="AI"/> can walk it about.</summary>
public static class Walkers
{
    public const float UsualSpeed = 1.6f;

    /// <summary>Gives the figure an agent and a body that rays and triggers notice.</summary>
    public static Figure Walking(this Figure figure, float speed = UsualSpeed)
    {
        figure.Object.Add(new NavAgent { Speed = speed });
        figure.Object.Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.25f, Height = 1.76f });
        return figure;
    }

    public static CustomerVoice AddVoice(this Figure figure, bool isWoman) => new()
    {
        shoutClips = isWoman ? Voices.FemaleShouts : Voices.MaleShouts,
        audioSource = figure.Object.AddChild("Voice", new(0, 1.6f, 0)).Hidden().Add(new SoundSource { Positional = true, Volume = 0.7f }),
    };
}
