using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Activities.Classes.Students;

namespace BarbellStreet.World.Data;

/// <summary>The prices, pay and levels of the group classes and the tuning of their key game, from <c>classes.json</c>.</summary>
public sealed record ClassData(
    StudioTerms[] studios,
    YogaClockChangerDatas schedule,
    YogaPointCalculator scoring,
    float keyActiveTime,
    float[][] patterns,
    YogaNPCDatas reactions)
{
    public static ClassData Read() => DataFiles.Read<ClassData>("classes");
}

/// <summary>What one studio and its teacher cost, and what its sessions pay for each point of the success rate.</summary>
public sealed record StudioTerms(
    string ID, GroupSessionTypes kind, int level, int price, float moneyMultiplier, int teacherCost, float sessionTime);
