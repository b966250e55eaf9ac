using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The computer's registration page: it turns the view to the customer, takes the photograph and starts the chat.</summary>
public sealed class RegistrationWindow : Component
{
    private const float AimingSeconds = 0.15f;
    private const float PosingSeconds = 0.5f;

    public required MemberRegisterMenu registerMenu;
    public required RegistrationChat registrationChat;
    public required IDCard idCard;
    public required PhotoCamera customerCam;
    public required VirtualCamera registerCamPos;

    /// <summary>The computer's window, its main menu, and the button that leads back to that menu.</summary>
    public required SceneObject canvas, mainMenuContent;
    public required Button backButton;

    /// <summary>The form, and the text that stands in for it. Their parent is the page.</summary>
    public required SceneObject mainContent, waitingCustomerText;

    /// <summary>The window in which the gym is named; no customer interrupts it.</summary>
    public SceneObject? gymNameCanvas;

    private Routine? introduction;

    public void ShowWaiting(bool waiting)
    {
        waitingCustomerText.SetActive(waiting);
        mainContent.SetActive(!waiting);
    }

    public void OpenWaiting()
    {
        ShowWaiting(true);
        Open(SystemHolder.Computer.virtualCamera);
    }

    public void OpenFor(CustomerIdentifier applicant)
    {
        var isChatOnScreen = registrationChat.state && mainContent.IsShown;
        if (isChatOnScreen || gymNameCanvas?.IsShown == true)
        {
            return;
        }
        ShowWaiting(false);
        registerMenu.ShowPrices();
        Open(registerCamPos);
        introduction?.Stop();
        introduction = Run(Introduce(applicant));
    }

    public void RegisterMenuSwitchContentChanges()
    {
        mainMenuContent.SetActive(false);
        backButton.Object.SetActive(true);
        mainContent.Parent!.SetActive(true);
    }

    /// <summary>A photograph is one picture, so the camera need not run on after it.</summary>
    public void StopCustomerCam() => customerCam.Object.SetActive(false);

    private void Open(VirtualCamera view)
    {
        canvas.SetActive(true);
        backButton.Clicked.Raise();
        RegisterMenuSwitchContentChanges();
        VirtualCameraSwitcher.SwitchCamera(view);
        PlayerControls.Take();
        UIManager.Instance.EnableInfo(Texts.Get("txt_cancel"), TextAnchor.LowerRight);
    }

    private IEnumerable<Wait> Introduce(CustomerIdentifier applicant)
    {
        registrationChat.Hide();
        customerCam.AimAt(applicant.Object);
        yield return Wait.Seconds(AimingSeconds);
        customerCam.Object.SetActive(true);
        yield return Wait.Seconds(PosingSeconds);
        if (MemberManager.Instance.Applicant == applicant)
        {
            var record = applicant.customerData!;
            var customerProfilePhotoTexture = customerCam.customerCamera.Render();
            idCard.Fill(record.cName, record.cSurname, customerProfilePhotoTexture);
            registrationChat.StartChatting(record.wantingMembershipClass);
        }
        StopCustomerCam();
    }
}
