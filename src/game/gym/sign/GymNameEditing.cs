/*
 * Drives the name sign and the window in which the player edits it. The input field, sliders and
 * colour picker feed the sign through their change signals, which OnStart connects; Load restores
 * a saved sign by setting those same controls. SetState opens or closes the window, hands the
 * player's controls over and back, and switches the camera that suits the building. The logo is
 * held as an index into gymLogos, and LoadLogo brings the picture and the object on the sign into
 * line with it.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Gym.Sign;

/// <summary>A logo for the sign: its picture in the editor, and what stands on the sign. The first of the list has none.</summary>
public sealed record GymLogo(Sprite icon, Template? logo);

/// <summary>The name sign on the gym's front, and its editor. The look changes live; only the done button stores it.</summary>
public sealed class GymNameEditing : Component
{
    public const string GymNameSaveKey = "gymName";
    public const float LetterDepth = 18;

    private const float LogoSizeWithoutLogo = 0.5f;
    private const float BodyReturnSeconds = 2.5f;

    public static GymNameEditing Instance = null!;

    public required SceneObject editingCanvas;
    public required SignLetters gymName3DText;
    public required TextField inputField;
    public required ColorPicker colorPicker;
    public required Slider sizeSlider, widthSlider, logoSizeSlider;
    public required Button prevButton, nextButton;
    public required Image logoImage;

    /// <summary>Shown once there is a name to finish with.</summary>
    public required SceneObject cancelInfo;

    /// <summary>The cameras for one building, for two, and for the upper floor; hidden until they are needed.</summary>
    public required SceneObject gymEditCamPos, gymEditCamPosSecond, gymEditCamPosUpper;

    public required float secondGymPlacementXPos, secondFloorPlacementYPos, secondFloorPlacementZPos;
    public required List<GymLogo> gymLogos;

    /// <summary>Its parent is the sign.</summary>
    public required SceneObject logoParent;

    /// <summary>
    /// Null while the chosen entry has no logo, as with the first; changing the size then does
    /// nothing.
    /// </summary>
    private SceneObject? _currentLogo;
    private int _currentLogoIndex;

    /// <summary>The window is open.</summary>
    public bool currentState { get; private set; }

    public string currentName { get; private set; } = "";

    private static PlayerController Player => GameManager.playerController;

    private SceneObject Sign => logoParent.Parent!;

    /// <summary>
    /// The upper floor comes first: a gym with both extensions uses the upper camera.
    /// </summary>
    private SceneObject CameraForBuilding =>
        UpperFloorManager.HasSecondFloor ? gymEditCamPosUpper : GymManager.Instance.hasSecondGym ? gymEditCamPosSecond : gymEditCamPos;

    public void Load()
    {
        var saved = CustomSaveSystem.Load<GymNameAndLogoStruct?>(GymNameSaveKey, null);
        if (string.IsNullOrEmpty(saved?.gymName))
        {
            return;
        }

        inputField.Text = saved.gymName;
        colorPicker.Color = new Color(saved.ColorR, saved.ColorG, saved.ColorB, saved.ColorA);
        (widthSlider.Value, sizeSlider.Value, logoSizeSlider.Value) = (saved.nameWidth, saved.nameSize, saved.logoSizeValue);
        // Comes after the sliders, because the new logo takes its scale from logoSizeSlider. An
        // index outside the list becomes 0, the entry without a logo.
        ShowLogo(saved.logoIndex >= 0 && saved.logoIndex < gymLogos.Count ? saved.logoIndex : 0);
    }

    public void Save()
    {
        var color = gymName3DText.Material.Color;
        CustomSaveSystem.Save(GymNameSaveKey, new GymNameAndLogoStruct
        {
            gymName = inputField.Text,
            ColorR = color.R,
            ColorG = color.G,
            ColorB = color.B,
            ColorA = color.A,
            nameSize = gymName3DText.FontSize.X,
            nameWidth = gymName3DText.Spacing,
            logoIndex = _currentLogoIndex,
            logoSizeValue = _currentLogo?.LocalScale.X ?? LogoSizeWithoutLogo,
        });
    }

    /// <summary>
    /// reEdit matters only on closing, where true keeps the naming step of the tutorial from being
    /// reported as done.
    /// </summary>
    public void SetState(bool state, bool reEdit)
    {
        editingCanvas.SetActive(state);
        if (state)
        {
            Open();
        }
        else
        {
            Close(reEdit);
        }

        currentState = state;
        CameraForBuilding.SetActive(state);
    }

    public void ActivateWithDelay(float delay) => CallAfter(delay, () => SetState(true, reEdit: false));

    /// <summary>
    /// The visibility lock taken here is released in Close.
    /// </summary>
    public void ReEditNameAndLogo()
    {
        Player.SetMeshVisibilityLock(true);
        Player.computerSystem.Disable(false);
        SetState(true, reEdit: true);
    }

    /// <summary>
    /// The only place in this class that stores the look; closing through SetState alone keeps just
    /// the name, in the preferences.
    /// </summary>
    public void DisableFromButton()
    {
        Save();
        SetState(false, reEdit: false);
    }

    public void OnNameInputChanged(string val) => cancelInfo.SetActive(val.Length > 0);

    /// <summary>
    /// currentName also tells WriteStandInName whether the gym still lacks a name, so it must
    /// change together with the sign's text.
    /// </summary>
    public void NameChanged(string text) => gymName3DText.Text = currentName = text;

    /// <summary>
    /// Width and height grow together while the depth stays fixed, which is why Save needs only
    /// FontSize.X.
    /// </summary>
    public void ChangeSize(float value) => gymName3DText.FontSize = new Vector3(value, value, LetterDepth);

    public void ChangeWidth(float value) => gymName3DText.Spacing = value;

    public void NameColorChanged(Color color) => gymName3DText.Material.Color = color;

    /// <summary>
    /// Adding the count keeps the index from going negative: with 4 logos, going back from 0 gives
    /// (0 - 1 + 4) % 4 = 3. This holds for the steps of -1 and 1 that the buttons send.
    /// </summary>
    public void ChangeLogo(int direction) => ShowLogo((_currentLogoIndex + direction + gymLogos.Count) % gymLogos.Count);

    public void ChangeLogoSize(float value) => _currentLogo?.LocalScale = new Vector3(value, value, 1);

    /// <summary>
    /// With spawnLogo false only the editor's picture and the size slider's visibility are
    /// refreshed, and the logo on the sign is left alone, as Open needs.
    /// </summary>
    public void LoadLogo(bool spawnLogo)
    {
        var entry = gymLogos[_currentLogoIndex];
        logoImage.Sprite = entry.icon;
        logoSizeSlider.Object.Parent?.SetActive(_currentLogoIndex != 0);
        if (spawnLogo)
        {
            _currentLogo?.Destroy();
            _currentLogo = entry.logo?.Spawn(logoParent);
            // The object has just been spawned from its template, so the slider's size has to be
            // applied again.
            ChangeLogoSize(logoSizeSlider.Value);
        }
    }

    /// <summary>
    /// Sets X only, while SetZYForSecondFloorGym sets Y and Z, so the two can be applied in either
    /// order. False leaves the sign where it is rather than moving it back.
    /// </summary>
    public void SetXForSecondGym(bool hasSecondGym)
    {
        if (hasSecondGym)
        {
            Sign.LocalPosition = Sign.LocalPosition with { X = secondGymPlacementXPos };
        }
    }

    public void SetZYForSecondFloorGym(bool hasSecondFloorGym)
    {
        if (hasSecondFloorGym)
        {
            Sign.LocalPosition = Sign.LocalPosition with { Y = secondFloorPlacementYPos, Z = secondFloorPlacementZPos };
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        inputField.Changed += NameChanged;
        inputField.Changed += OnNameInputChanged;
        sizeSlider.Changed += ChangeSize;
        widthSlider.Changed += ChangeWidth;
        logoSizeSlider.Changed += ChangeLogoSize;
        prevButton.Clicked += () => ChangeLogo(-1);
        nextButton.Clicked += () => ChangeLogo(1);
        colorPicker.Changed += NameColorChanged;
        Texts.LanguageChanged += WriteStandInName;
        // Written before Load, so that a saved name replaces it. Load in turn needs the handlers
        // above to be connected, as they carry its values to the sign.
        WriteStandInName();
        Load();
    }

    /// <summary>
    /// Texts outlasts this component, and would otherwise go on calling a destroyed sign.
    /// </summary>
    protected override void OnDestroy() => Texts.LanguageChanged -= WriteStandInName;

    private void WriteStandInName()
    {
        // A name that the player has given is not translated, so a change of language leaves it
        // alone.
        if (currentName.Length == 0)
        {
            gymName3DText.Text = Texts.Get("txt_unnamedGym");
        }
    }

    private void ShowLogo(int index)
    {
        _currentLogoIndex = index;
        LoadLogo(spawnLogo: true);
    }

    private void Open()
    {
        UIManager.Instance.Object.SetActive(false);
        PlayerControls.Take();
        LoadLogo(spawnLogo: false);
        Player.SetMeshVisibility(false);
        inputField.Focus();
    }

    private void Close(bool reEdit)
    {
        PlayerControls.GiveBack();
        Player.SetMeshVisibilityLock(false);
        // The body returns after 2.5 seconds, and ShowBody checks the state again then, since the
        // window may have been reopened.
        CallAfter(BodyReturnSeconds, ShowBody);
        Preferences.SetString(GymNameSaveKey, inputField.Text);
        // When the window closes back to the computer, the interface stays hidden.
        UIManager.Instance.Object.SetActive(!SystemHolder.Computer.computerUsing);
        if (!reEdit)
        {
            TutorialManager.CompleteTutorialPartEvent.Raise(ObjectiveType.GiveName);
        }
    }

    // By now the player may be back in the editor or at the computer, and those show the body when they end.
    private void ShowBody() => Player.SetMeshVisibility(!currentState && VirtualCameraSwitcher.virtualCamera is null);
}
