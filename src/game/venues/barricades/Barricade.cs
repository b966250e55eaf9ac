using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Venues.Barricades;

/// <summary>Planks across a doorway: it counts those that are broken, and opens the room behind with the last.</summary>
public abstract class Barricade(string completedKey) : WoodBreakManager
{
    private const float DebrisSeconds = 5;

    /// <summary>The ids of the broken planks, in the order of breaking.</summary>
    public List<int> brokenList = [];
    public required SceneObject planksParent;
    public required BreakableWoodPlank[] planks;

    /// <summary>Where the hammer is taken, what stands in its place meanwhile, and what keeps everyone out until the zone opens.</summary>
    public required SceneObject breakStarter, breakStarterTempCol, enterBlock;
    public int collectedTrashCount;

    public bool completed { get; private set; }

    public bool IsCompleted() => CustomSaveSystem.Load(completedKey, false);

    public void AddToBrokenList(int id)
    {
        if (!brokenList.Contains(id))
        {
            brokenList.Add(id);
            CheckCompletion();
        }
    }

    public void SetState(bool isHammerOut)
    {
        // A zone that a raised level closed again has no planks left, so the hammer alone opens it.
        CheckCompletion();
        breakStarter.SetActive(!isHammerOut && !completed);
        breakStarterTempCol.SetActive(isHammerOut && !completed);
    }

    public void Save(string planksKey, string trashKey)
    {
        CustomSaveSystem.Save(planksKey, brokenList);
        CustomSaveSystem.Save(trashKey, collectedTrashCount);
    }

    /// <returns>False for a zone that was never touched, behind which there is nothing to restore.</returns>
    public bool Load(string planksKey, string trashKey)
    {
        var saved = CustomSaveSystem.Load<List<int>?>(planksKey, null) ?? [];
        if (saved.Count == 0 && !IsCompleted())
        {
            return false;
        }

        brokenList = saved;
        saved.ForEach(id => planks.ElementAtOrDefault(id)?.Hide());
        collectedTrashCount = CustomSaveSystem.Load(trashKey, 0);
        return true;
    }

    /// <param name="justNow">False when the scene starts with the zone open.</param>
    protected abstract void OnOpened(bool justNow);

    protected override void OnEnable()
    {
        BrakePlank += AddToBrokenList;
        SetStateEvent += SetState;
    }

    protected override void OnDisable()
    {
        BrakePlank -= AddToBrokenList;
        SetStateEvent -= SetState;
    }

    protected override void OnStart()
    {
        requiredLevel = SystemHolder.MainSettingsContainer.vitaminBarLevel;
        foreach (var (id, plank) in planks.Index())
        {
            plank.id = id;
        }

        if (CustomSaveSystem.Load("level", 1) >= requiredLevel && IsCompleted())
        {
            planksParent.SetActive(false);
            Open(justNow: false);
        }
    }

    private void CheckCompletion()
    {
        if (!completed && brokenList.Count > 0 && brokenList.Count >= planks.Length)
        {
            CustomSaveSystem.Save(completedKey, true);
            CallAfter(DebrisSeconds, () => planksParent.SetActive(false));
            Open(justNow: true);
        }
    }

    private void Open(bool justNow)
    {
        completed = true;
        enterBlock.SetActive(false);
        breakStarter.SetActive(false);
        breakStarterTempCol.SetActive(false);
        OnOpened(justNow);
    }
}
