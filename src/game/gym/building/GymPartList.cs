using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>One variant of a part of the building.</summary>
public sealed class GymPart
{
    /// <summary>The text key of its name.</summary>
    public required string partName;

    public required SceneObject partObject;
    public int price;
    public int requiredLevel;
}

/// <summary>A part of the building with its variants, of which the first is free.</summary>
public sealed class GymPartList
{
    public required GymPartChanger.PartType partType;

    /// <summary>
    /// The store holds the applied variant under this key, and 1 under the key and a variant's number once that is owned.
    /// </summary>
    public required string savingTag;

    public required VirtualCamera camPos;
    public required Button computerButton;
    public required List<GymPart> gymParts;

    /// <summary>The stored variant, or the first when the save names one that does not exist.</summary>
    public int Applied => CustomSaveSystem.Load(savingTag, 0) is var stored && stored >= 0 && stored < gymParts.Count ? stored : 0;

    public bool Owns(int variant) => CustomSaveSystem.Load(savingTag + variant, 0) == 1;

    public void Own(int variant) => CustomSaveSystem.Save(savingTag + variant, 1);

    public void Apply(int variant) => CustomSaveSystem.Save(savingTag, variant);

    /// <summary>Puts one variant on the building and takes the others off.</summary>
    public void Show(int variant)
    {
        foreach (var (index, part) in gymParts.Index())
        {
            part.partObject.SetActive(index == variant);
        }
    }
}
