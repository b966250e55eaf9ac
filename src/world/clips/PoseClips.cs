using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>Makes clips of the human figure out of poses. Keep them in static members: one clip serves every figure.</summary>
public static class PoseClips
{
    private const int UsualSamples = 16;

    /// <summary>Holds one pose.</summary>
    public static Clip Hold(string name, Pose pose, Joint[]? joints = null) => new Clip(name, 1, loops: true).Poses([(0, pose)], joints);

    /// <summary>Passes through the poses at their times, and ends at the last.</summary>
    public static Clip Once(string name, params (float Time, Pose Pose)[] keys) => new Clip(name, keys[^1].Time).Poses(keys);

    /// <summary>Passes through the poses at even steps and back to the first, for ever.</summary>
    public static Clip Loop(string name, float seconds, params Pose[] poses) =>
        new Clip(name, seconds, loops: true).Poses([.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, pose))]);

    /// <summary>Loops a pose that is a function of the phase, from 0 to 1; this keeps hands and feet on things that move.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> poseAt, int samples = UsualSamples) =>
        Loop(name, seconds, [.. Enumerable.Range(0, samples).Select(i => poseAt((float)i / samples))]);

    /// <summary>The joints of one arm, for a clip on a layer that leaves the rest of the body alone.</summary>
    public static Joint[] ArmJoints(Side side) => [.. Skeleton.Joints.Where(joint => joint.Side() == side && joint < Joint.LeftThigh)];

    public static Joint[] BothArms => [.. ArmJoints(Side.Left), .. ArmJoints(Side.Right)];

    public static Joint[] UpperBody => [Joint.Spine, Joint.Chest, Joint.Head, .. BothArms];

    /// <summary>Adds the tracks of the given joints, or of all, to a clip.</summary>
    public static Clip Poses(this Clip clip, (float Time, Pose Pose)[] keys, Joint[]? joints = null)
    {
        foreach (var joint in joints ?? Skeleton.Joints)
        {
            bool isStill = keys.All(key => key.Pose[joint] == keys[0].Pose[joint]);
            clip.Rotate(joint.ToString(), [.. keys.Take(isStill ? 1 : keys.Length).Select(key => (Keyframe)(key.Time, key.Pose[joint]))]);
            if (joint == Joint.Hips)
            {
                clip.Move(nameof(Joint.Hips), [.. keys.Select(key => (Keyframe)(key.Time, key.Pose.Hips))]);
            }
        }

        return clip;
    }
}
