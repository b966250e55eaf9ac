using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Venues.Cards;

namespace BarbellStreet.Game.Venues.Pub;

/// <summary>Seats the player at the card table, and lets them get up again.</summary>
public sealed class BlackJackGameController : Component
{
    private const float LeavingSeconds = 0.15f;
    private const float RestSeconds = 2;

    public static Signal StartGameEvent = new();

    public required SceneObject playingCanvas;
    public required VirtualCamera virtualCamera;

    /// <summary>The player is at the table or has only just left it.</summary>
    public bool playingState;

    private bool waitingForEnd;
    private Routine? _endWithDelayCor, _resetGameCor;

    protected override void OnEnable() => StartGameEvent += StartGame;

    protected override void OnDisable() => StartGameEvent -= StartGame;

    protected override void OnFrame()
    {
        // A window that opens over the table gives the controls back when it closes.
        if (playingCanvas.Active)
        {
            PlayerControls.Keep();
        }
    }

    public void StartGame()
    {
        if (!playingState)
        {
            playingState = true;
            SetSeated(true);
        }
    }

    /// <summary>What the cancel key does at the table.</summary>
    public void Leave()
    {
        if (playingState && !waitingForEnd)
        {
            waitingForEnd = true;
            _endWithDelayCor?.Stop();
            _endWithDelayCor = Run(EndGameWithDelay());
        }
    }

    public void EndGame()
    {
        if (playingState)
        {
            SetSeated(false);
            BlackJackManager._Instance.DirectClearTable();
            _resetGameCor?.Stop();
            _resetGameCor = Run(ResetGameState());
        }
    }

    public void SetCanvasState(bool state) => playingCanvas.SetActive(state);

    private void SetSeated(bool isSeated)
    {
        SetCanvasState(isSeated);
        virtualCamera.Object.SetActive(isSeated);
        PlayerControls.SetTaken(isSeated);
        GameManager.playerController.SetMeshVisibility(!isSeated);
        UIManager.Instance.SetCrosshairState(!isSeated);
        BlackJackManager._Instance._ui.SetEnableUI(isSeated);
    }

    private IEnumerable<Wait> EndGameWithDelay()
    {
        // A chip placed now would only be lost.
        BlackJackManager._Instance._ui.SetEnableUI(false);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(LeavingSeconds);
        EndGame();
        (_endWithDelayCor, waitingForEnd) = (null, false);
    }

    private IEnumerable<Wait> ResetGameState()
    {
        yield return Wait.Seconds(RestSeconds);
        playingState = false;
    }
}
