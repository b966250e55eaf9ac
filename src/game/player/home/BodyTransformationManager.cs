/*
 * Keeps the player's fat and muscle levels, shows them as blend shape weights on the body and
 * clothes, and saves them. A workout arrives through ApplyBodyTransformationEvent, which changes
 * one level, redraws its shape and saves it together with the daily flag.
 * ResetDailyWorkoutStateEvent clears that flag again. Saved values are read only after a short
 * delay from the start.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Player.Home;

/// <summary>The player's body shape, which each counted workout changes, and whether today's has been done.</summary>
public sealed class BodyTransformationManager : Component
{
    public const string FatKey = "fatS", MuscleKey = "muscleS", DailyKey = "wrkDaily";
    private const int MostFat = 100, MostMuscle = 125;
    private const float LoadDelay = 1;

    /// <summary>The clothes stay this much wider than the body.</summary>
    private const int ClothSlack = 10;

    public static Signal ResetDailyWorkoutStateEvent = new();
    public static Signal<BodyTransformationType> ApplyBodyTransformationEvent = new();

    public required int loseWeightRate, muscleGainRate;
    public required SkinnedRenderer bodyMesh;
    public required List<SkinnedRenderer> clothMeshes;
    public required int fatBodyBlendshapeIndex, muscleBodyBlendshapeIndex, fatClothBlendshapeIndex, muscleClothBlendshapeIndex;
    public int currentFatLevel, currentMuscleLevel;
    public bool dailyWorkoutDone;

    public void ApplyBodyTransformation(BodyTransformationType transformationType)
    {
        if (transformationType == BodyTransformationType.GainMuscle)
        {
            // The clamp caps the gain: from 120 with a rate of 10 the level becomes 125, not 130.
            currentMuscleLevel = Math.Clamp(currentMuscleLevel + muscleGainRate, 0, MostMuscle);
        }
        else
        {
            // Fat only falls here and stops at 0, so from 5 with a rate of 10 it becomes 0.
            currentFatLevel = Math.Clamp(currentFatLevel - loseWeightRate, 0, MostFat);
        }

        SetBodyTransformation(transformationType, LevelOf(transformationType));
        Save(transformationType);
    }

    public void SetBodyTransformation(BodyTransformationType bodyTransformationType, int level)
    {
        // Only fat gets the slack: level 30 sets the body to 30 and the clothes to 40, and level 0
        // still leaves the clothes at 10. Muscle uses the same weight for both.
        var (bodyShape, clothShape, clothLevel) = bodyTransformationType == BodyTransformationType.GainMuscle
            ? (muscleBodyBlendshapeIndex, muscleClothBlendshapeIndex, level)
            : (fatBodyBlendshapeIndex, fatClothBlendshapeIndex, level + ClothSlack);
        bodyMesh.SetShapeWeight(bodyShape, level);
        clothMeshes.ForEach(cloth => cloth.SetShapeWeight(clothShape, clothLevel));
    }

    public void Save(BodyTransformationType transformationType)
    {
        // The level is read from its field, so the field must be updated before this call.
        CustomSaveSystem.Save(transformationType == BodyTransformationType.GainMuscle ? MuscleKey : FatKey, LevelOf(transformationType));
        // The assignment inside the call sets the field and saves the same value. Either kind of
        // workout marks the day as done.
        CustomSaveSystem.Save(DailyKey, dailyWorkoutDone = true);
    }

    public void LoadSaves()
    {
        // The field takes the loaded level in the same expression that passes it on, so field and
        // mesh agree. A missing key loads as 0.
        SetBodyTransformation(BodyTransformationType.LoseWeight, currentFatLevel = CustomSaveSystem.Load(FatKey, 0));
        SetBodyTransformation(BodyTransformationType.GainMuscle, currentMuscleLevel = CustomSaveSystem.Load(MuscleKey, 0));
        dailyWorkoutDone = CustomSaveSystem.Load(DailyKey, false);
    }

    public void ResetDailyWorkoutState() => CustomSaveSystem.Save(DailyKey, dailyWorkoutDone = false);

    protected override void OnEnable()
    {
        ApplyBodyTransformationEvent += ApplyBodyTransformation;
        ResetDailyWorkoutStateEvent += ResetDailyWorkoutState;
    }

    protected override void OnStart() => CallAfter(LoadDelay, LoadOrBegin);

    protected override void OnDisable()
    {
        ApplyBodyTransformationEvent -= ApplyBodyTransformation;
        ResetDailyWorkoutStateEvent -= ResetDailyWorkoutState;
    }

    private int LevelOf(BodyTransformationType type) => type == BodyTransformationType.GainMuscle ? currentMuscleLevel : currentFatLevel;

    private void LoadOrBegin()
    {
        // The muscle key alone tells whether a body was saved before. The first start writes all
        // three keys below, so later starts take this branch even if the player has only ever lost
        // weight.
        if (CustomSaveSystem.HasKey(MuscleKey))
        {
            LoadSaves();
            return;
        }

        CustomSaveSystem.Save(MuscleKey, currentMuscleLevel = 0);
        CustomSaveSystem.Save(FatKey, currentFatLevel = 0);
        ResetDailyWorkoutState();
    }
}
