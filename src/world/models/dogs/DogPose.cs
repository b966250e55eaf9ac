namespace BarbellStreet.World.Models.Dogs;

/// <summary>A dog's posture, in terms that fit every breed. Angles are degrees; the legs bend so that the paws are where it says.</summary>
public sealed record DogPose
{
    private const int Samples = 32;

    /// <summary>Heights of the hips and the shoulders: 1 is standing, and 0 resting on the ground.</summary>
    public float Hips { get; init; } = 1;
    public float Shoulders { get; init; } = 1;
    public float Wiggle { get; init; }

    /// <summary>Down, to the right and tilted, measured against the ground and not against the body.</summary>
    public Vector3 Head { get; init; }

    /// <summary>How far the head is sunk towards the ground, from 0 to 1.</summary>
    public float Stoop { get; init; }
    public float Wag { get; init; }
    public float EarsOut { get; init; }
    public float Tongue { get; init; } = 1;
    public bool EyesOpen { get; init; } = true;

    /// <summary>For each leg, how far ahead of its root the paw is and how far off the ground, in leg lengths.</summary>
    public Func<int, Vector2> Paws { get; init; } = _ => Vector2.Zero;

    /// <summary>Samples a pose that is a function of the phase, from 0 to 1, into a clip for one breed.</summary>
    public static Clip Sample(Breed breed, string name, float seconds, bool loops, Func<float, DogPose> poseAt)
    {
        var steps = Math.Max(Samples / 2, (int)(seconds * Samples / 2));
        var poses = Enumerable.Range(0, steps + 1).Select(i => (Time: seconds * i / steps, Pose: poseAt((float)i / steps))).ToList();
        Keyframe[] Keys(Func<DogPose, Vector3> value) => [.. poses.Select(key => (Keyframe)(key.Time, value(key.Pose)))];

        var clip = new Clip(name, seconds, loops).Linear()
            .Move(DogModel.Trunk, Keys(pose => new(0, pose.HipHeight(breed), -breed.Back / 2)))
            .Turn(DogModel.Trunk, Keys(pose => new(pose.Pitch(breed), 0, pose.Wiggle)))
            .Move(DogModel.Head, Keys(pose => breed.Neck + new Vector3(0, -1.3f, .55f) * breed.Girth * pose.Stoop))
            .Turn(DogModel.Head, Keys(pose => pose.Head - Vector3.UnitX * pose.Pitch(breed)))
            .Turn(DogModel.Tail, Keys(pose => new(-pose.Pitch(breed) * .7f, pose.Wag, pose.Wag * .6f)))
            .Turn(DogModel.Ear(-1), Keys(pose => new(0, 0, pose.EarsOut)))
            .Turn(DogModel.Ear(1), Keys(pose => new(0, 0, -pose.EarsOut)))
            .Scale(DogModel.Tongue, Keys(pose => new(MathF.Max(pose.Tongue, .01f))))
            .Show(DogModel.Eyes, [.. poses.Select(key => (key.Time, key.Pose.EyesOpen))])
            .Show(DogModel.ClosedEyes, [.. poses.Select(key => (key.Time, !key.Pose.EyesOpen))]);
        for (var leg = 0; leg < 4; leg++)
        {
            for (var bone = 0; bone < 3; bone++)
            {
                clip.Turn(DogModel.Limb(leg, bone), Keys(pose => Vector3.UnitX * pose.Bends(breed, leg)[bone]));
            }
        }

        return clip;
    }

    /// <summary>The middle of the skull, measured from the ground under the dog.</summary>
    public Vector3 SkullOf(Breed breed) =>
        new Vector3(0, HipHeight(breed), -breed.Back / 2) + Rotations.Euler(Pitch(breed), 0, 0).Turn(breed.Neck) + breed.Skull;

    private static float Height(Breed breed, float share) => float.Lerp(breed.Girth * .72f, breed.Leg, share);

    private float HipHeight(Breed breed) => Height(breed, Hips);

    private float Pitch(Breed breed) => float.RadiansToDegrees(MathF.Asin((HipHeight(breed) - Height(breed, Shoulders)) / breed.Back));

    /// <summary>The pitch of a leg's two bones and of its paw. Elbows point back and knees forward.</summary>
    private Vector3 Bends(Breed breed, int leg)
    {
        var paw = Paws(leg) * breed.Leg;
        var drop = MathF.Max(Height(breed, leg < 2 ? Shoulders : Hips) - breed.LegRadius - paw.Y, .01f);
        var aim = -float.RadiansToDegrees(MathF.Atan2(paw.X, drop));
        var fold = float.RadiansToDegrees(MathF.Acos(MathF.Min(float.Hypot(paw.X, drop) / (2 * breed.Bone), 1))) * (leg < 2 ? 1 : -1);
        return new(aim + fold - Pitch(breed), -2 * fold, fold - aim);
    }
}
