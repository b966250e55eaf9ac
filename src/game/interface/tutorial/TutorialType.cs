namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>The chapters of the tutorial. They are saved by name.</summary>
public enum TutorialType
{
    None,
    BuyFirstGym,
    BuyFirstEquipments,
    RegisterFirstMembers,
    GoHouse,
    GoGymAndOpen,
    BoxingBuy,
    BoxingFirstFight,
    BoxingAfterFirstFight,
    VitaminBar,
}
