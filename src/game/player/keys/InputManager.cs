using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Player.Keys;

/// <summary>The key table: which key each action has, rebinding, and the movement axes.</summary>
public sealed class InputManager : Component
{
    /// <summary>Turns a preview and throws into the can. Like the fourth action's keys, it is fixed.</summary>
    public const Key SecondActionKey = Key.R;

    public const Key FourthActionKey = Key.Q;
    public const Key FourthActionButton = Key.Mouse1;

    /// <summary>Strict movement: an axis counts only while one of its letter keys is held.</summary>
    public static bool isBackwardFixer;

    public static Signal<UserInput> BindingChanged = new();

    public float mouseSensitivity = 2;
    public bool invertAxis = true;

    public static InputManager Instance { get; private set; } = null!;
    public static Dictionary<UserInput, Key> UserInputs { get; private set; } = Defaults();
    public static float RotatePlacementAxis => Input.Wheel;

    /// <summary>The action that the next key pressed will be bound to.</summary>
    public UserInput? WaitingFor { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        InitializeUserInputs();
    }

    protected override void OnFrame()
    {
        if (WaitingFor is { } input && Input.FirstDown is var key and not Key.None)
        {
            // The press is spent on the binding, so Escape does not also close the settings.
            Input.MarkUsed(key);
            WaitingFor = null;
            SetInputKey(input, key);
        }
    }

    public static void InitializeUserInputs()
    {
        UserInputs = Defaults();
        foreach (var input in Enum.GetValues<UserInput>())
        {
            var stored = CustomSaveSystem.Load(input.ToString(), "");
            try
            {
                UserInputs[input] = stored.Length > 0 ? Enum.Parse<Key>(stored) : UserInputs[input];
            }
            catch (Exception failure) when (failure is ArgumentException or OverflowException)
            {
                Log.Error($"Geçersiz KeyCode kaydedilmiş: {stored} için {input}. Varsayılana dönülüyor. Hata: {failure.Message}");
            }
        }
    }

    public static Key GetInputKey(UserInput input) => UserInputs[input];

    /// <summary>The key's inline icon and a blank, for putting before a prompt.</summary>
    public static string GetInputKeyName(UserInput input) => $"<sprite name={GetInputKey(input)}> ";

    public static void SetInputKey(UserInput input, Key newKey)
    {
        UserInputs[input] = newKey;
        CustomSaveSystem.Save(input.ToString(), newKey.ToString());
        BindingChanged.Raise(input);
    }

    /// <summary>Whether the action's key went down in this frame and is meant for the world, not for a window.</summary>
    public static bool Pressed(UserInput input) => !ModalWindow.HasTheKeys && Input.Down(GetInputKey(input));

    /// <summary>
    /// Claims this frame's Cancel press for a tool or an activity. It is true once for a press, and never under a window.
    /// </summary>
    public static bool TakeCancel() => !ModalWindow.AnyOpen && ClaimCancel();

    public static Vector2 Movement() => !isBackwardFixer ? Input.Axes : new Vector2(
        Input.Held(Key.A) || Input.Held(Key.D) ? Input.Axes.X : 0,
        Input.Held(Key.W) || Input.Held(Key.S) ? Input.Axes.Y : 0);

    public void OnButtonClicked(UserInput input) => WaitingFor = input;

    /// <summary>The mouse's movement with y up, or down when <see cref="invertAxis"/> is set.</summary>
    public Vector2 MouseLook() => Input.MouseMotion * new Vector2(1, invertAxis ? 1 : -1) * mouseSensitivity;

    internal static bool ClaimCancel()
    {
        var key = GetInputKey(UserInput.Cancel);
        if (!Input.Down(key) || Input.WasUsed(key))
        {
            return false;
        }

        Input.MarkUsed(key);
        return true;
    }

    private static Dictionary<UserInput, Key> Defaults() => new()
    {
        [UserInput.Sprint] = Key.LeftShift,
        [UserInput.ItemWheel] = Key.Tab,
        [UserInput.Interact] = Key.E,
        [UserInput.Apply] = Key.Mouse0,
        [UserInput.Cancel] = Key.Escape,
        [UserInput.Pickup] = Key.X,
        [UserInput.GeneralInventoryOpen] = Key.I,
        [UserInput.Workout] = Key.Return,
        [UserInput.PetDog] = Key.F,
        [UserInput.Whistle] = Key.K,
    };
}
