using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Boxing;

/// <summary>What a punch does to a boxer beyond his pose: a word in a starburst, flying sweat, the crowd's roar, and stars.</summary>
public static class HitEffects
{
    private const float WordSize = 0.9f, WordSeconds = 0.9f, KnockOutWordSize = 1.3f, KnockOutWordSeconds = 3.5f;

    /// <summary>
    /// A word bursts beside the head of the boxer who is hit, as the player sees it, on the side away from his opponent, and out
    /// toward the player: so the bodies, even one that flies off its feet, never cover it, and neither face lies under it. The
    /// knock-out's is larger and longer.
    /// </summary>
    private const float Nearer = 0.9f;

    private static readonly Vector3 HeadMiddle = new(0, 0.14f, 0.01f);

    public static void Add(Figure boxer)
    {
        var body = boxer.Object;
        var sound = body.Add(new SoundSource { Positional = true, NearDistance = 8, FarDistance = 24 });
        var sweat = body.AddChild("Sweat", new(0, 1.55f, 0.05f)).Add(Sweat());
        var dust = body.AddChild("Dust", new(0, 0.1f, -0.7f)).Add(ToolEffects.Dust());
        var head = boxer[Joint.Head];
        var stars = body.AddChild(Stars()).Hidden();
        stars.Add(new OverTheHead(head, HeadMiddle));
        var words = FightClips.Exchanges.Select(exchange => body.AddChild(Word(exchange, head))).ToList();
        boxer.Animator.On(FightClips.HitEvent, id =>
        {
            var exchange = FightClips.Exchanges[id];
            words.ForEach(static word => word.SetActive(false));
            words[id].SetActive(true);
            sweat.Play();
            sound.PlayOneShot(Effects.Punch);
            sound.PlayOneShot(Voices.MaleShouts[id % Voices.MaleShouts.Length]);
            sound.PlayOneShot(Voices.Cheer, exchange.IsKnockOut ? 1 : 0.35f);
        });
        boxer.Animator.On(FightClips.DownEvent, () =>
        {
            dust.Play();
            stars.SetActive(true);
            sound.PlayOneShot(Effects.Landing);
        });
    }

    private static SceneObject Word(Exchange exchange, SceneObject head)
    {
        var (size, seconds) = exchange.IsKnockOut ? (KnockOutWordSize, KnockOutWordSeconds) : (WordSize, WordSeconds);
        var word = ComicWord.Build(exchange.WordKey, Palette.Yellow, Palette.Wine, size, seconds).Hidden();
        var flash = word.Require<ComicWord>();
        (flash.nearer, flash.head, flash.headMiddle) = (Nearer, head, HeadMiddle);
        return word;
    }

    private static SceneObject Stars()
    {
        var stars = Model.Make("Stars", m => m.Icon((0, 0, .28), "star", .2, Palette.Yellow.Glow(), .03).MirrorZ().Around(3));
        var circling = new Clip("Circling", 1.4f, loops: true).Linear().Turn(Clip.Self, (0, 0, 0, 0), (1.4f, 0, 360, 0));
        stars.Add(new ClipPlayer(circling) { PlayOnEnable = true });
        return stars;
    }

    /// <summary>Keeps the stars over the head wherever it lies, turning about the upright as the body under them does.</summary>
    private sealed class OverTheHead(SceneObject head, Vector3 middle) : Component
    {
        private const float Rise = 0.22f;

        protected override void OnLateFrame() => Object.Position = head.ToWorld(middle) + (Vector3.UnitY * Rise);
    }

    private static Particles Sweat() => new()
    {
        PlayOnEnable = false,
        Burst = 30,
        Lifetime = 0.7f,
        Velocity = new(0, 1.6f, -1.8f),
        Scatter = 1.5f,
        Gravity = 7,
        Color = Color.White,
        OtherColor = Palette.Water,
    };
}
