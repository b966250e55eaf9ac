using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Models.Boxing;

/// <summary>What a punch does to a boxer beyond his pose: a word in a starburst, flying sweat, the crowd's roar, and stars.</summary>
public static class HitEffects
{
    private const float PopSeconds = 0.14f, WordSeconds = 0.9f, KnockOutWordSeconds = 3.5f, KnockOutWordScale = 1.5f;

    public static void Add(Figure boxer)
    {
        var body = boxer.Object;
        var sound = body.Add(new SoundSource { Positional = true, NearDistance = 8, FarDistance = 24 });
        var sweat = body.AddChild("Sweat", new(0, 1.55f, 0.05f)).Add(Sweat());
        var dust = body.AddChild("Dust", new(0, 0.1f, -0.7f)).Add(ToolEffects.Dust());
        var stars = body.Put(Stars(), (0, .55, -1.35)).Hidden();
        var burst = body.Point("Starburst", (0, 2.25, .1)).Hidden();
        burst.AddChild(Starburst(out var word));
        boxer.Animator.On(FightClips.HitEvent, id =>
        {
            var exchange = FightClips.Exchanges[id];
            word.Text = Texts.Get(exchange.WordKey);
            Flash(burst, exchange.IsKnockOut);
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

    private static void Flash(SceneObject burst, bool isKnockOut)
    {
        burst.LocalScale = new(0.3f);
        burst.SetActive(true);
        burst.TweenScale(isKnockOut ? KnockOutWordScale : 1, PopSeconds).Eased(Ease.OutBack);
        Tween.Delay(isKnockOut ? KnockOutWordSeconds : WordSeconds, () => burst.SetActive(false), burst).OnGameTime();
    }

    private static SceneObject Starburst(out Label word)
    {
        word = Value().Sized(64).Tinted(Palette.Wine).Centered().OneLine().Wide(200).At(Anchor.Center);
        word.Weight = FontWeight.Black;
        word.Object.LocalEuler = new(0, 0, 10);
        var rim = Icon("octagram", 330).Tinted(Palette.Orange).At(Anchor.Center);
        rim.Object.LocalEuler = new(0, 0, 22);
        var star = Stack(rim, Icon("octagram", 310).Tinted(Palette.Yellow).At(Anchor.Center), word);
        return InWorld(star, facesCamera: true, unitsPerMetre: 330);
    }

    private static SceneObject Stars()
    {
        var stars = Model.Make("Stars", m => m.Icon((0, 0, .28), "star", .2, Palette.Yellow.Glow(), .03).MirrorZ().Around(3));
        var circling = new Clip("Circling", 1.4f, loops: true).Linear().Turn(Clip.Self, (0, 0, 0, 0), (1.4f, 0, 360, 0));
        stars.Add(new ClipPlayer(circling) { PlayOnEnable = true });
        return stars;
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
