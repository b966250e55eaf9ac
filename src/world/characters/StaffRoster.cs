/*
 * Reads the staff list from the data files and completes each entry with a portrait and a template
 * for its body. Read settles a worker's look once, and both the portrait and the template use it.
 * The template runs Body later, which builds the figure, makes it able to walk and adds the agent
 * for its trade. The mission type steers the uniform, the animator graph and the agent, each in a
 * switch or test of its own.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Characters;

/// <summary>The contents of <c>staff.json</c>: the working hours and who can be hired, each with a body and a portrait.</summary>
public sealed record StaffRoster(int staffWorkStartHour, int staffWorkEndHour, List<Staff> staffs, Dictionary<string,
    StaffRoster.Face> looks)
{
    /// <summary>The speed figure of a worker who takes the usual time over a job.</summary>
    private const float UsualSpeed = 2;

    private const float WalkingSpeed = 1.9f, SlapReach = 1.1f;

    /// <summary>
    /// The box runs from 1.4 to 1.82 in height and is 0.34 wide, and the portrait is taken of this
    /// part of the figure.
    /// </summary>
    private static readonly Bounds HeadAndShoulders = new(new(-0.17f, 1.4f, -0.1f), new(0.17f, 1.82f, 0.1f));

    /// <summary>
    /// Each characterID in the staff list needs an entry in looks, or the dictionary lookup throws
    /// and no roster is returned.
    /// </summary>
    public static StaffRoster Read()
    {
        var roster = DataFiles.Read<StaffRoster>("staff");
        foreach (var entry in roster.staffs)
        {
            var look = Looks.Of(roster.looks[entry.characterID].isWoman, roster.looks[entry.characterID].number, UniformOf(entry));
            // The portrait is taken of a figure of its own, built without a graph, an agent or
            // tools.
            entry.image = ModelPicture.Of(() => Figure.Build(look).Object, yaw: 15, pitch: 2, part: HeadAndShoulders);
            entry.aiPrefab = new Template(entry.staffName, () => Body(entry, look));
        }

        return roster;
    }

    /// <summary>
    /// Security reaches the guard's uniform through the last arm, as would any type without an arm.
    /// The last arm in Body leads to CleanerOrMechanic instead, so a new mission type needs a look
    /// at both switches.
    /// </summary>
    private static Outfit UniformOf(Staff entry) => entry.staffMissionType switch
    {
        StaffMissionType.Cleaner => Wardrobe.Cleaner,
        StaffMissionType.Mechanic => Wardrobe.Mechanic,
        StaffMissionType.Bar => Wardrobe.BarStaff,
        _ => Wardrobe.Guard,
    };

    private static SceneObject Body(Staff entry, Look look)
    {
        var graph = entry.staffMissionType == StaffMissionType.Security ? StaffClips.Guard : StaffClips.Worker;
        // Walking has to come before the agent is made, since the makers below require the
        // NavAgent it adds.
        var figure = Figure.Build(look, graph).Walking(WalkingSpeed);
        figure.Object.Add<StaffAgent>(entry.staffMissionType switch
        {
            StaffMissionType.Security => Guard(entry, figure),
            StaffMissionType.Bar => BarPeople.Worker(figure, entry.characterID),
            _ => CleanerOrMechanic(entry, figure),
        });
        // The layer is set last and deep, so that the tools hung on the figure by then get it too.
        figure.Object.SetLayerDeep(Layers.Customer);
        return figure.Object;
    }

    /// <summary>
    /// Cleaners and mechanics get the same three hidden tools: a mop and a wrench in the right
    /// hand, and a working mop. The working mop hangs on the figure itself, so it does not follow
    /// the hand, and takes its name, place and pitch from StaffClips.
    /// </summary>
    private static StaffAI CleanerOrMechanic(Staff entry, Figure figure)
    {
        var workingMop = Held(figure.Object, HandTools.Mop(), StaffClips.MopPitch);
        (workingMop.Name, workingMop.LocalPosition) = (StaffClips.WorkingMop, StaffClips.MopGrip);
        // A patch of shade where the strands sweep, so that the head is seen to be on the floor.
        workingMop.Add(new BlobShadow { Center = Vector3.UnitY * HandTools.MopReach(), Size = new(0.3f, 0.3f), Strength = 0.3f });
        // Speed becomes a factor around 1: a figure of 2 gives 1, and 3 gives 1.5.
        return new StaffAI
        {
            characterID = entry.characterID,
            animator = figure.Animator,
            agent = figure.Object.Require<NavAgent>(),
            speed = entry.speed / UsualSpeed,
            staffMissionType = entry.staffMissionType,
            mopObject = Held(figure.RightHand, HandTools.Mop(), pitch: 112),
            mopCleanObject = workingMop,
            fixObject = Held(figure.RightHand, HandTools.Wrench(), pitch: 180),
        };
    }

    private static SecurityGuardAI Guard(Staff entry, Figure figure) => new()
    {
        characterID = entry.characterID,
        animator = figure.Animator,
        agent = figure.Object.Require<NavAgent>(),
        speed = entry.speed / UsualSpeed,
        pervertHitDist = SlapReach,
        audioSource = figure.Object.Add(new SoundSource { Clip = Effects.Punch, Positional = true }),
    };

    /// <summary>
    /// Hides the tool, hangs it on the holder and turns it about the x axis. The same tool comes
    /// back, so the caller can still name and place it.
    /// </summary>
    private static SceneObject Held(SceneObject holder, SceneObject tool, float pitch)
    {
        holder.AddChild(tool.Hidden()).LocalEuler = new Vector3(pitch, 0, 0);
        return tool;
    }

    /// <summary>Which of the <see cref="Looks"/> a worker has.</summary>
    public sealed record Face(bool isWoman, int number);
}
