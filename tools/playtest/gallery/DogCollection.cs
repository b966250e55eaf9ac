/*
 * Pairs breeds with animation flags, and Doing turns each pair into an exhibit. Its build step
 * makes the model, with a bowl if the dog eats; its second step adds the animator and raises the
 * flag. With five breeds and five to a sheet, sitting, standing and the mixed activities get a
 * sheet each.
 */
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Models.Dogs;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The five breeds sitting and standing, and each of the things that a dog does.</summary>
public sealed class DogCollection : Collection
{
    public override string Name => "dogs";
    public override int PerSheet => 5;

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so the flags' order decides which breed
    /// does what, and a sixth breed would need a sixth flag.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits() =>
    [
        .. Breed.All.Select(breed => Doing(breed, DogAnimation.Sit)),
        .. Breed.All.Select(breed => Doing(breed, DogAnimation.Idle)),
        .. Breed.All.Zip([DogAnimation.Walk, DogAnimation.Gallop, DogAnimation.Sleep, DogAnimation.Eat, DogAnimation.Lie], Doing),
    ];

    private static Exhibit Doing(Breed breed, string flag) =>
        new($"{BreedName(breed.Type)}, {Activity(flag)}", () => flag == DogAnimation.Eat ? AtItsBowl(breed) : DogModel.Build(breed),
            dog => dog.Add(new Animator(DogClips.GraphOf(breed))).SetBool(flag, true));

    /// <summary>A dog that eats has its food before it, under its lowered muzzle.</summary>
    private static SceneObject AtItsBowl(Breed breed)
    {
        var dog = DogModel.Build(breed);
        // The furthest forward that any mesh reaches, taken before the bowl is added so that the
        // bowl's own mesh does not count. A reach of 0.5 puts the bowl at 0.4.
        var nose = dog.GetAllInChildren<Renderer>().Max(part => part.Mesh.Bounds.Transformed(part.Object.WorldMatrix).Max.Z);
        var bowl = dog.AddChild(DogProps.Bowl(Palette.Red, "bone"));
        bowl.AddChild(DogProps.Filling(isWater: false, portions: 2));
        bowl.LocalPosition = Vector3.UnitZ * (nose * 0.8f);
        return dog;
    }

    private static string BreedName(DogType type) => type switch
    {
        DogType.ToyTerrier => "Toy terrier",
        DogType.JrTerrier => "Jack Russell terrier",
        DogType.Pitbull => "Pit bull",
        _ => $"{type}",
    };

    /// <summary>
    /// A flag without a caption here falls back to its own name in lower case.
    /// </summary>
    private static string Activity(string flag) => flag switch
    {
        DogAnimation.Sit => "sitting",
        DogAnimation.Idle => "standing",
        DogAnimation.Walk => "walking",
        DogAnimation.Gallop => "galloping",
        DogAnimation.Sleep => "asleep",
        DogAnimation.Eat => "eating",
        DogAnimation.Lie => "lying down",
        _ => flag.ToLowerInvariant(),
    };
}
