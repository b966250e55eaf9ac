using BarbellStreet.Game.Core;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Models.VitaminBar;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Characters;

/// <summary>What people need at the vitamin bar: a customer's order bubble, and a worker's warning and props.</summary>
public static class BarPeople
{
    /// <summary>
    /// Just clear of a tall customer's hair, and no bigger than a glance needs: the queue stands before the menu boards and the
    /// posters, and a bubble that rose higher or grew larger would hide what the player reads above the heads.
    /// </summary>
    private const float AboveHead = 2.02f, PictureSize = 72;

    public static CustomerBarRequestManager AddOrder(SceneObject customer)
    {
        var order = customer.AddChild("Order").Hidden();
        var manager = customer.Add(new CustomerBarRequestManager
        {
            mainCanvas = order,
            requestCanvasObjects =
                [.. Enum.GetValues<CustomerRequestType>().Select(type => new RequestCanvasObject(type, PictureOf(type)))],
        });
        var bubble = Bubble(manager.requestCanvasObjects.Select(icon => icon.canvasObject)).Padded(10).Bordered(Theme.Accent);
        order.Put(InWorld(bubble, facesCamera: true), (0, AboveHead, 0));

        // On the interface's layer only food finds it, and it hides the customer from no punch or spray.
        order.Layer = Layers.UI;
        order.Add(new BoxCollider { Center = new(0, 1.55f, 0), Size = new(0.7f, 1.6f, 0.6f), IsTrigger = true });
        order.Add(new CustomerOrderTaker { requestManager = manager });
        return manager;
    }

    /// <summary>The rules of a bar worker, for a figure that walks and whose graph has the kitchen gesture.</summary>
    public static BarStaffAI Worker(Figure figure, string characterID)
    {
        var (toast, shake) = (PictureOf(CustomerRequestType.Toast), PictureOf(CustomerRequestType.Protein));
        var warning = Bubble(Icon("alert", 72).Tinted(Palette.Red), toast, shake).Padded(10).Bordered(Palette.Red);
        return new BarStaffAI
        {
            characterID = characterID,
            animator = figure.Animator,
            agent = figure.Object.Require<NavAgent>(),
            stockWarningCanvas = figure.Object.Put(InWorld(warning, facesCamera: true).Hidden(), (0, AboveHead, 0)),
            toastWarning = toast,
            proteinWarning = shake,
            rawToast = figure.RightHand.Put(BarFood.ToastModel(isCooked: false).Hidden(), (0, -.04, .05)),
            cookedToast = figure.RightHand.Put(BarFood.ToastModel(isCooked: true).Hidden(), (0, -.04, .05)),
        };
    }

    private static SceneObject PictureOf(CustomerRequestType type) => Icon(BarFood.PictureOf(type), PictureSize).Object.Hidden();
}
