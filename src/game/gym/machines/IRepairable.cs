namespace BarbellStreet.Game.Gym.Machines;

/// <summary>A machine as the wrench and the mechanics see it.</summary>
public interface IRepairable : ISceneMember
{
    void AutoRepair();

    void ManualRepair();

    int GetManualRepairCost();

    int GetMechanicCost();

    float GetDurability();
}
