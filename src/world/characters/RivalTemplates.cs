/*
 * Builds the people of the rival gym, who come about in two ways. Customers hands out templates
 * that only hold a function, so a customer's figure is made when that function runs, while Owner
 * builds its man at once and puts him under the gym's root. Both make a body with Figure.Build,
 * put it on the customer layer and then hand its animator, agent and sounds to the game component
 * that drives it.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Rival;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Places.Rival;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Characters;

/// <summary>The rival gym's people, all in its red and black.</summary>
public static class RivalTemplates
{
    private const int CustomerLooks = 10;

    private static readonly Look Boss = new(
        new Physique(IsWoman: false, Fat: 0.85f, Muscle: 0.8f),
        Looks.FairSkin,
        new Hair(HairStyle.Bald, Looks.BlackHair, Beard.Moustache),
        new Outfit(Top.Jacket, Palette.Yellow, Bottom.Trousers, Palette.Black, Extras.Sunglasses | Extras.SideStripes)
        {
            Trim = Palette.Red,
            Shoes = Palette.OffWhite,
        });

    /// <summary>
    /// The number is the lambda's own parameter, so each template keeps its own and builds the same
    /// look whenever it is used.
    /// </summary>
    public static List<Template<RivalGymCustomer>> Customers() =>
        [.. Enumerable.Range(0, CustomerLooks).Select(number => new Template<RivalGymCustomer>("Rival customer", () => Customer(number)))];

    /// <summary>
    /// The owner is two objects: an outer one at home's spot, which carries the agent and the angry
    /// sound, and the hidden body beneath it. The agent starts disabled.
    /// </summary>
    public static RivalGymOwner Owner(RivalGymInterior gym, ClipPlayer door, SceneObject home)
    {
        var owner = gym.Root.Put(new SceneObject("Rival owner"), Spot.Of(home));
        var body = Figure.Build(Boss, RivalClips.Owner);
        body.Object.Layer = Layers.Customer;
        body.Object.Add(new CapsuleCollider { Center = new(0, 0.8f, 0), Radius = 0.3f, Height = 1.6f });
        var curses = ComicWord.Build("rv_curse", Palette.Red, Palette.OffWhite, size: 1.1f, seconds: 2.8f).Hidden();
        body.Object.Put(curses, (0, 2.35, 0.6));
        // The component is looked up when the rant event fires, not here, because it is added to
        // the owner only further down. The word goes 0.3 seconds before RantSeconds are over.
        body.Animator.On(RivalClips.RantEvent, () =>
        {
            curses.SetActive(true);
            owner.Require<RivalGymOwner>().CallAfter(RivalGymOwner.RantSeconds - 0.3f, () => curses.SetActive(false));
        });

        return owner.Add(new RivalGymOwner
        {
            _agent = owner.Add(new NavAgent { Speed = 1.7f, Enabled = false }),
            _animator = body.Animator,
            _doorAnimation = door,
            _angrySound = owner.Add(new SoundSource { Clip = Voices.Angry, Positional = true, NearDistance = 8, FarDistance = 35 }),
            _chair = gym.Chair,
            _ownerPos = gym.Root.Put(new SceneObject("Owner's seat"), Spot.Of(gym.Chair)),
            _spawnPos = home,
            _mesh = owner.AddChild(body.Object.Hidden()),
        });
    }

    /// <summary>
    /// The number alone settles the look, so it can be repeated. Number 3 is a woman in gym kit 1
    /// with an off-white top and look 4; number 4 is a man in gym kit 2 with a red top and look 5.
    /// </summary>
    private static RivalGymCustomer Customer(int number)
    {
        var isWoman = number % 2 == 1;
        var kit = Wardrobe.Gym(isWoman, number / 2) with
        {
            TopColor = number % 3 == 0 ? Palette.OffWhite : Palette.Red,
            BottomColor = Palette.Black,
            Trim = Palette.Yellow,
        };
        var figure = Figure.Build(Looks.Of(isWoman, number + 1, kit), RivalClips.Customer).Walking();
        figure.Object.Layer = Layers.Customer;
        // Walking has already added the capsule, with a radius of 0.25, and the agent required
        // below; without that call both lookups would find nothing.
        figure.Object.Require<CapsuleCollider>().Radius = 0.35f;

        // The slap shows this object, and with it all that is to be seen and heard of the slap.
        var scream = figure.Object.AddChild("Scream", new(0, 1.6f, 0)).Hidden();
        scream.Put(ComicWord.Build("rv_slap", Palette.Yellow, Palette.Red, size: 0.42f, seconds: 0.9f), (0, 0.32, 0));
        scream.Add(new Particles { Burst = 30, Lifetime = 0.5f, Scatter = 2, Drag = 3, Size = 0.025f, Color = Palette.Yellow });
        return figure.Object.Add(new RivalGymCustomer
        {
            _agent = figure.Object.Require<NavAgent>(),
            _animator = figure.Animator,
            _outline = figure.Object.Add(SabotageModels.PersonHighlight()),
            _screamAudio = scream.Add(new SoundSource { Positional = true }),
            _gender = isWoman ? Gender.Female : Gender.Male,
        });
    }
}
