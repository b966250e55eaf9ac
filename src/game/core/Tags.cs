namespace BarbellStreet.Game.Core;

/// <summary>The tags by which triggers and rays tell objects apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Npc = "Npc";
    public const string Car = "Car";
    public const string MiniTrash = "MiniTrash";
    public const string AreaCuller = "AreaCuller";
    public const string FixerCollider = "FixerCollider";
    public const string DogNavFixer = "DogNavFixer";
}
