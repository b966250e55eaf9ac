/*
 * Draws the key game from signals alone and keeps no score. YogaChallengeSystem reports the start,
 * failure, rate and quality of each press, while YogaKeySpawner sends the icons and the end. Icons
 * come from a fixed list in which an inactive one counts as free.
 */
namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>The key game's window: the track with its icons, the press area and the success bar.</summary>
public sealed class YogaChallengeSystemUI : Component
{
    /// <summary>
    /// Equal to the delay after which YogaClass gives the camera and controls back, so the window
    /// closes along with them.
    /// </summary>
    private const float FailSeconds = 2;

    public required SceneObject _failScreen, _menu;

    /// <summary>Where an icon's travel begins and ends, and the seconds that it takes.</summary>
    public required Vector3 startPosition, targetPosition;
    public required float duration;
    public required Image _successBar;

    /// <summary>Has a clip named after each answer but a miss.</summary>
    public required ClipPlayer _pressAreaAnims;
    public required List<YogaKeyUI> _yogaKeyUIs;
    public float _successBarDuration = 0.25f;

    protected override void OnEnable()
    {
        YogaChallengeSystem.OnStart += Open;
        YogaChallengeSystem.OnFail += OnFail;
        YogaChallengeSystem.OnSuccessRateChanged += HandleSuccessBar;
        YogaChallengeSystem.OnSuccessRateChangedForAnims += HandlePressAnim;
        YogaKeySpawner.SendSpriteToCanvas += Spawn;
        YogaKeySpawner.OnGameEnd += OnEnd;
    }

    protected override void OnDisable()
    {
        // The signals are static, so each handler added in OnEnable is removed here, or a disabled
        // window would still respond.
        YogaChallengeSystem.OnStart -= Open;
        YogaChallengeSystem.OnFail -= OnFail;
        YogaChallengeSystem.OnSuccessRateChanged -= HandleSuccessBar;
        YogaChallengeSystem.OnSuccessRateChangedForAnims -= HandlePressAnim;
        YogaKeySpawner.SendSpriteToCanvas -= Spawn;
        YogaKeySpawner.OnGameEnd -= OnEnd;
    }

    private void Open()
    {
        _failScreen.SetActive(false);
        _menu.SetActive(true);
        // Set directly without a tween: 50 of 100 fills half the bar.
        _successBar.FillAmount = YogaChallengeSystem.StartingRate / YogaClass.FullRate;
    }

    private void OnEnd() => _menu.SetActive(false);

    private void OnFail()
    {
        _failScreen.SetActive(true);
        // A failing press raises no rate change, so the bar is emptied from here.
        HandleSuccessBar(0);
        // Also frees the icons for the next game, as Spawn looks for inactive ones.
        _yogaKeyUIs.ForEach(static icon => icon.Object.SetActive(false));
        CallAfter(FailSeconds, OnEnd);
    }

    private void HandleSuccessBar(float successRate)
    {
        // Ends the tween of an earlier press, which would otherwise pull the same bar towards an
        // old value.
        Tween.KillAll(_successBar);
        _successBar.FillTo(successRate / YogaClass.FullRate, _successBarDuration);
    }

    private void HandlePressAnim(KeyPressAreaDegrees degree)
    {
        if (degree != KeyPressAreaDegrees.None)
        {
            // Stopped first, so that the same answer twice in a row plays its clip from the start.
            _pressAreaAnims.Stop();
            // The clip is found by the enum value's name, so renaming either one breaks the match.
            _pressAreaAnims.Play(degree.ToString());
        }
    }

    /// <summary>
    /// When every icon is active the new one is not shown, so the list must hold as many as can
    /// travel at once.
    /// </summary>
    private void Spawn(Sprite icon, YogaKeys key) =>
        _yogaKeyUIs.Find(static free => !free.Object.Active)?.Spawn(icon, startPosition, targetPosition, duration, key);
}
