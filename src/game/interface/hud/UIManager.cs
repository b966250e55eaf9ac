using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Interface.Hud;

/// <summary>The heads-up display.</summary>
public sealed class UIManager : Component
{
    public required InteractInfo[] infos;

    public static UIManager Instance { get; private set; } = null!;

    public bool isAnyMenuShowing => false;

    protected override void OnCreate() => Instance = this;

    public void EnableInfoManual(string info, int index) => infos[index].Enable(info);

    public void DisableInfo() => Array.ForEach(infos, box => box.Disable());
}
