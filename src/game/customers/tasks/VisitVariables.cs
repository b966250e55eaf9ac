namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>The names of the variables that a customer's trees share with the game.</summary>
public static class VisitVariables
{
    public const string WorkoutCount = "workoutCount";

    /// <summary>The visit is a restored one, and starts at the step that serves the customer's state.</summary>
    public const string DirectOps = "directOps";

    public const string DirectWorkout = "directWorkout";
    public const string DirectLocker = "directLocker";
    public const string DirectShower = "directShower";
    public const string DirectSauna = "directSauna";
    public const string DirectSpa = "directSpa";
    public const string DirectSelfService = "directSelfService";
    public const string DirectPool = "directPool";
    public const string DirectBar = "directBar";

    /// <summary>The flag that makes the task for one kind of object go straight back to the saved one.</summary>
    public static string Direct(string stateTag) => "direct" + stateTag;
}
