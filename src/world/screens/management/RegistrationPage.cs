/*
 * Lays out the registration page and wires three cooperating components: the form's
 * MemberRegisterMenu, the RegistrationChat that refers to it, and the RegistrationWindow that gets
 * both. They are added to the holder passed in and not to the page. The private methods run in the
 * order of these needs: Form makes the menu, Chat takes it and also yields the IDCard, and Add
 * then arranges their widgets and hands the changing ones to the window. The conversation and the
 * form start hidden, leaving the waiting line in view.
 */
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The computer's registration page: what the customer says on the left, and the form on the right.</summary>
public static class RegistrationPage
{
    private const float ChatWidth = 480, PaneHeight = 700;

    /// <param name="holder">Takes the page's rules, which have to listen while the page is hidden.</param>
    public static RegistrationWindow Add(ComputerScreen screen, SceneObject holder, PhotoCamera customerCam, VirtualCamera view)
    {
        // The badge is made before the form because the form's menu controls it, yet it is laid
        // out among the notices. Inside the form it would vanish with the hidden content.
        var saved = Badge("", Theme.Money).Localised("txt_memberSaved").Sized(Theme.HeadingSize).Padded(32, 12).Hide();
        var menu = holder.Add(Form(saved, out var form));
        var chat = holder.Add(Chat(menu, out var idCard));
        // The chat's message column was already made in Chat and is taken back from the component
        // here. Both panes use PaneHeight, so they end level with each other.
        var chatPane = Column(chat.messageContainer).Sized(ChatWidth, PaneHeight).Padded(24).Backed(Theme.Raised);
        var content = Row(chatPane, form.Grow().High(PaneHeight)).Spaced(32).Hidden();
        // One line, under the notice of the last registration while that shows: the window is as tall as this, and with nobody at
        // the desk the view is of the monitor, whose top it leaves clear.
        var waiting = Row(Icon("account-clock", 56).Tinted(Theme.Muted), Text("txt_waitingCustomer").Heading().OneLine())
            .Spaced(Theme.Gap).Padded(0, Theme.SmallGap);
        var notices = Column(saved.At(Anchor.Center), waiting.At(Anchor.Center)).Spaced(Theme.Gap).Padded(0, 24);

        var page = Stack(content, notices.At(Anchor.Top));
        // MemberManager.Instance is looked up when the callback runs, so the manager need not
        // exist while the page is being built.
        screen.AddPage(ComputerTab.Registration, page, () => MemberManager.Instance.RegisterMenuButtonClick());
        screen.StandAsideFor(page);
        return holder.Add(new RegistrationWindow
        {
            registerMenu = menu,
            registrationChat = chat,
            idCard = idCard,
            customerCam = customerCam,
            registerCamPos = view,
            canvas = screen.Window,
            mainMenuContent = screen.Menu,
            backButton = screen.Back,
            mainContent = content,
            waitingCustomerText = waiting,
        });
    }

    private static MemberRegisterMenu Form(Label saved, out SceneObject form)
    {
        // The same array serves twice: its frames are laid out in the form, and the menu receives
        // it whole as dailyPriceTexts. Its order, Low, Standard, VIP, is therefore the order in
        // the column too.
        MembershipBox[] boxes =
        [
            Box(MembershipType.Low, "txt_lowClass", "dumbbell", Theme.Info),
            Box(MembershipType.Standard, "txt_standard", "arm-flex", Theme.Accent),
            Box(MembershipType.VIP, "txt_vip", "crown", Theme.Gold),
        ];
        // The warning and the save button start hidden and are handed to the menu, which has to
        // show them when they are due.
        form = Column(
            Text("txt_idName").Note(),
            Value().Title().OneLine().High(48).As(out var name),
            Text("txt_pickClass").Note(),
            Column(boxes.Select(box => box.selectedImage)),
            Spacer(),
            Value().Tinted(Theme.Gold).Centered().Hide().As(out var warning),
            Buttons.Primary("btn_saveMember").High(72).Hide().As(out var save));
        return new MemberRegisterMenu
        {
            nameText = name,
            fillAllAreasWarning = warning,
            savedText = saved,
            saveButton = save,
            dailyPriceTexts = boxes,
        };
    }

    /// <summary>
    /// Makes one membership class as a clickable card and bundles its type, two price labels and
    /// frame. The labels start without text; the form's menu gets them through the box.
    /// </summary>
    private static MembershipBox Box(MembershipType type, string key, string icon, Color color)
    {
        var price = Value().Title().Tinted(Theme.Money).OneLine().Aligned(TextAnchor.MiddleRight);
        var perDay = Row(Value().Note().OneLine().As(out var dayPrice), Text("txt_perDay").Note().OneLine()).Spaced(6).Justified(Align.End);
        var card = ListRow(Icon(icon, 56).Tinted(color), Text(key).Heading().Grow(), Column(price, perDay).Spaced(0)).High(112);
        // The card lies inside the frame with a padding of 4, so the white backing shows as a rim
        // around it. The frame's panel is what the box carries as its image.
        var frame = Column(card).Padded(4).Backed(Color.White, Theme.CardRadius + 2).Named($"{type} class");
        frame.Clickable(new MembershipClassSelectionButton { membershipType = type });
        return new(type, price, dayPrice, frame.Require<Panel>());
    }

    /// <summary>
    /// The bubbles stand in the order of the conversation: greeting, wish, identity card, refusal.
    /// Each of them starts hidden and so does the column around them, so a message shows once both
    /// it and the column are active.
    /// </summary>
    private static RegistrationChat Chat(MemberRegisterMenu menu, out IDCard idCard)
    {
        var messages = Column(
            Saying(Text("txt_hi")).As(out var hi),
            Saying(Value().As(out var wish)).As(out var wishBubble),
            IdCard(out idCard).As(out var card),
            Saying(Value().As(out var refusal)).As(out var refusalBubble));
        refusal.Color = Palette.Wine;
        return new RegistrationChat
        {
            registerMenu = menu,
            messageContainer = messages.Hidden(),
            canvasGroup = messages.Add(new OpacityGroup()),
            hiMessageBox = hi,
            classMessageBox = wishBubble,
            classMessageText = wish,
            idCard = card,
            wrongMessageBox = refusalBubble,
            wrongMessageText = refusal,
        };
    }

    private static SceneObject Saying(Label words) => ChatLine(words).Hidden();

    private static SceneObject IdCard(out IDCard idCard)
    {
        var heading = Row(Icon("card-account-details"), Text("txt_idCard").Bold().OneLine()).Padded(16, 8).Backed(Palette.Navy, 8);
        var names = Column(
            Text("txt_idFirstName").Note().Tinted(Palette.Slate).OneLine(),
            Value().Heading().Tinted(Palette.Charcoal).OneLine().As(out var name),
            Text("txt_idSurname").Note().Tinted(Palette.Slate).OneLine(),
            Value().Heading().Tinted(Palette.Charcoal).OneLine().As(out var surname)).Spaced(4);
        // The card has two handles. This IDCard holds the labels and the photo to be filled in and
        // goes to the RegistrationWindow; the scene object returned below goes to the chat, which
        // can show or hide the card as a whole.
        idCard = new IDCard { nameText = name, surnameText = surname, idPhotoImage = Picture().Sized(160, 200) };
        return Column(heading, Row(idCard.idPhotoImage, names.Grow())).Padded(16).Backed(Palette.Cream).Hidden();
    }
}
