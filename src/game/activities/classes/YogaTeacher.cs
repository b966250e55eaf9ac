/*
 * Sells a teacher to the player and then runs sessions on timers. Use asks the studio to take the
 * payment, and the studio calls back ActivateTeacher, which swaps the see-through figure for the
 * real one. From then on OnMatsFull plays the greeting and schedules the start and the end of the
 * session.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>A studio's teacher: a see-through figure with a price until hired, and then the one who leads every session.</summary>
public sealed class YogaTeacher : Component, IUsableInteractable
{
    public const string ReadyTrigger = "OnSessionStart", StartTrigger = "StartAnimations", EndTrigger = "OnSessionEnd";

    private const float GreetingSeconds = 1;

    /// <summary>The price sign hangs on the see-through figure.</summary>
    public required SceneObject _transparentTeacher, _realTeacher, _afterBuyPos;
    public required Label _buyText;
    public required Animator _animController;
    public required YogaClass _yogaClass;
    public required int _buyCost;

    /// <summary>From the moment when every mat is taken to the session's end.</summary>
    public required float _sessionTime;

    public void Use() => _yogaClass.HireTeacher(_buyCost);

    public void Interact(bool state)
    {
    }

    public bool IsInteractable() => !_yogaClass.hasTeacher;

    public string GetInfo() => Texts.Get("group_trainer");

    public void ActivateTeacher()
    {
        Object.SetPose(_afterBuyPos.Position, _afterBuyPos.Rotation);
        SetVisibility(false);
        _realTeacher.SetActive(true);
        // OnMatsFull was raised before this teacher was hired, so students already waiting on full
        // mats would otherwise get no session.
        if (_yogaClass.isEveryMatFilled)
        {
            OnMatsFull();
        }
    }

    /// <summary>
    /// A request to show the figure has no effect once a teacher is hired.
    /// </summary>
    public void SetVisibility(bool state) => _transparentTeacher.SetActive(state && !_yogaClass.hasTeacher);

    protected override void OnEnable()
    {
        _yogaClass.OnMatsFull += OnMatsFull;
        Texts.LanguageChanged += WritePrice;
        // LanguageChanged reports later changes, so the first text is written here.
        WritePrice();
    }

    protected override void OnDisable()
    {
        _yogaClass.OnMatsFull -= OnMatsFull;
        Texts.LanguageChanged -= WritePrice;
    }

    private void WritePrice() => _buyText.Text = Texts.Get("btn_upgradeBuy", MoneySystem.ConvertMoneyFormat(_buyCost));

    private void OnMatsFull()
    {
        // The signal also comes while there is no teacher, when the player has to start the class.
        if (_yogaClass.hasTeacher)
        {
            _animController.SetTrigger(ReadyTrigger);
            CallAfter(GreetingSeconds, StartSession);
            // Both delays count from the same moment: with 60 seconds set, the class starts at 1
            // and ends at 60. The session time must exceed the greeting, or the end would come
            // first.
            CallAfter(_sessionTime, FinishTheSession);
        }
    }

    private void StartSession()
    {
        _animController.SetTrigger(StartTrigger);
        _yogaClass.StartClass(isPlayerControlling: false);
    }

    private void FinishTheSession()
    {
        _animController.SetTrigger(EndTrigger);
        _yogaClass.OnSessionEnd(isPlayerControlling: false);
        // Pays the full rate, as no key game is played here, and only after the session has been
        // closed and stored.
        _yogaClass.GiveMoney(YogaClass.FullRate);
    }
}
