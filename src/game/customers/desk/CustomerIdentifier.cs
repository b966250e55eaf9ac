/*
 * Init chooses how a body begins: a newcomer goes to the desk, a saved visitor resumes its state,
 * and another known customer starts at the lockers under its behaviour tree. A newcomer takes a
 * queue point, walks to it, joins the desk's list on arrival and moves up one point at a time. It
 * leaves the queue through GoWorkout, which starts the tree, or through GoDestroyPoint, which
 * gives up the point and walks it out. The point number, goingToRegisterSequence and the countdown
 * must stay in step with the desk's own record of free points.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>Links a body to its record, sets it going, and takes a newcomer through the queue at the desk.</summary>
public sealed class CustomerIdentifier : Component
{
    private const float PatienceSeconds = 120;

    /// <summary>Those up to this point of the queue wait for as long as the player is at the computer.</summary>
    private const int LastPatientPoint = 1;
    private const int RightOfWay = -1;

    public CustomerData? customerData;
    public int currentRegisterSequencePoint;
    public Customer customer = null!;

    /// <summary>Holds a point, but has not reached the queue yet.</summary>
    public bool goingToRegisterSequence;

    private Routine? patienceCountdown;

    private static MemberManager Desk => MemberManager.Instance;

    public void Init(CustomerData? data, bool newCustomer, bool savedCustomer, CustomerStateStruct? saveData = null)
    {
        if (savedCustomer && saveData?.customerState == CustomerState.Register)
        {
            // Someone saved in the queue was never stored, and comes back as a new person in the same body.
            data = CustomerContainer.Instance.CreateNewCustomer(
                customer.skinManager!, withSave: false, (int)saveData.gender, saveData.skinID);
            // Setting newCustomer sends this person down the queue branch below, while
            // savedCustomer still tells GoToDesk to skip the walk to the entrance.
            data.busy = newCustomer = true;
        }

        customerData = data;
        if (data is null)
        {
            // Without a record there is no visit to run and nothing to dress, so the body is sent
            // off before the code below reads the record.
            customer.ImmediateDestroy();
            return;
        }

        if (newCustomer)
        {
            GoToDesk(isAtDeskAlready: savedCustomer);
        }
        else if (savedCustomer && saveData is not null)
        {
            // These are restored before the visit resumes. The work count must also be in place
            // before ApplySkinAndBody, which chooses clothes by it.
            customer.currentEquipmentID = saveData.lastEquipmentID;
            customer.TotalWorkCount = saveData.totalWorkedOutCount;
            customer.SetDirect(saveData.customerState);
        }
        else
        {
            customer.currentCustomerState = CustomerState.LockerCabinEnter;
            ActivateAIBehavior();
        }
        ApplySkinAndBody(saveData);
    }

    public void ApplySkinAndBody(CustomerStateStruct? saveData)
    {
        var record = customerData!;
        // With saved data, the clothes are worked out again from the saved state and overwrite
        // those in the record; otherwise the record's own stand.
        if (saveData is not null)
        {
            record.currentClothType = ClothesFor(saveData.customerState, record.interest == CustomerInterestType.Pool);
        }
        customer.clothesChanger?.SetClothState(record.currentClothType);
        customer.skinManager?.SetHair(record.hairIndex);
    }

    /// <summary>
    /// Once WalkOut has switched the trees off, a late call here must not start one again and pull
    /// the customer back from its way out.
    /// </summary>
    public void ActivateAIBehavior() => customer.GetCurrentBehaviorTree?.Enabled = !customer.IsSentOut;

    public void GoRegistration(Vector3 targetPos, int sequencePoint)
    {
        currentRegisterSequencePoint = sequencePoint;
        customer.GoDestination(targetPos, ArriveInQueue);
    }

    public void ComeCloserToRegisterTable(IReadOnlyList<SceneObject> sequencePoints)
    {
        // Stopping first gives whoever is still behind the front a full new wait, since
        // StartPatienceCountdown leaves an existing countdown alone. At point 0 it stays stopped.
        StopPatienceCountdown();
        if (currentRegisterSequencePoint == 0)
        {
            return;
        }
        StartPatienceCountdown();
        if (Desk.CheckForwardMoveAvailability(this))
        {
            var ahead = currentRegisterSequencePoint - 1;
            // True marks a point as free and false as taken. Moving from 3 to 2 frees 3 and claims
            // 2 before the walk starts, so that another can take 3 meanwhile.
            Desk.SetSequencePointState(currentRegisterSequencePoint, true);
            Desk.SetSequencePointState(ahead, false);
            GoRegistration(sequencePoints[ahead].Position, ahead);
        }
    }

    public void StopPatienceCountdown()
    {
        patienceCountdown?.Stop();
        // Must be cleared too, or the next start would see a countdown and begin none.
        patienceCountdown = null;
    }

    public void LeaveRegisterSequence() => GoDestroyPoint();

    /// <summary>Frees the point that it holds or is walking to, if any, and lets the others move up.</summary>
    public void GiveUpQueuePoint()
    {
        StopPatienceCountdown();
        // Someone still walking to a first point is not in the desk's list yet, so the point is
        // freed by hand. Otherwise the desk removes the customer, and a false answer means that it
        // held no place and nobody needs to move up.
        if (goingToRegisterSequence)
        {
            goingToRegisterSequence = false;
            Desk.SetSequencePointState(currentRegisterSequencePoint, true);
        }
        else if (!Desk.RemoveCustomerFromSequence(this))
        {
            return;
        }
        Desk.ResequenceCustomers();
    }

    public void GoWorkout()
    {
        ActivateAIBehavior();
        HideMood();
        StopPatienceCountdown();
    }

    /// <summary>Leaves without a visit. Someone with no days left is forgotten on the way.</summary>
    public void GoDestroyPoint()
    {
        customer.currentCustomerState = CustomerState.Destroy;
        HideMood();
        customer.agent.AvoidancePriority = RightOfWay;
        GiveUpQueuePoint();
        // Runs at the destroy point, just before the body is removed, so the record stays
        // available during the walk out.
        customer.WalkOut(() =>
        {
            if (customerData is { registrationDayCount: <= 0 })
            {
                CustomerContainer.Instance.RemoveCustomerPermanently(customerData.id);
            }
        });
    }

    public void DecreaseRegistrationCount() => customerData?.UseUpDay();

    protected override void OnCreate() => customer = Object.Require<Customer>();

    /// <summary>
    /// Dresses a restored body to suit its state. For example, a gym visitor saved at
    /// LockerCabinEnter wears Civil with a work count of 0 but Gym with 1, while a pool visitor
    /// there wears Swim.
    /// </summary>
    private ClothType ClothesFor(CustomerState state, bool swims) => state switch
    {
        CustomerState.LockerCabinEnter => swims ? ClothType.Swim : customer.TotalWorkCount > 0 ? ClothType.Gym : ClothType.Civil,
        CustomerState.Equipment => swims ? ClothType.Civil : ClothType.Gym,
        CustomerState.Swim or CustomerState.PoolLye => swims ? ClothType.Swim : ClothType.Civil,
        CustomerState.LockerCabinExit or CustomerState.Destroy or CustomerState.None or CustomerState.Register => ClothType.Civil,
        _ => swims ? ClothType.Swim : ClothType.Gym,
    };

    private void GoToDesk(bool isAtDeskAlready)
    {
        customer.currentCustomerState = CustomerState.Register;
        if (isAtDeskAlready)
        {
            TakeQueuePoint();
        }
        else
        {
            // The point is chosen only on reaching the entrance, so nobody holds a place while
            // still on the way there.
            customer.GoDestination(Desk.registerEnterPoint.Position, TakeQueuePoint);
        }
    }

    private void TakeQueuePoint()
    {
        var point = Desk.GetAvailableSequencePoint();
        // A negative answer means that no point is available, and the newcomer leaves at once.
        if (point < 0)
        {
            GoDestroyPoint();
            return;
        }
        goingToRegisterSequence = true;
        GoRegistration(Desk.registerSequencePoints[point].Position, point);
    }

    private void ArriveInQueue()
    {
        // From here the desk's list, not this flag, shows that the customer holds a place, so
        // GiveUpQueuePoint takes its other branch.
        goingToRegisterSequence = false;
        Desk.AddToSequenceCustomers(this);
        StartPatienceCountdown();
        customer.HoldPlace();
        customer.Face(Desk.memberTableDetector.Object.Position);
        if (currentRegisterSequencePoint == 0)
        {
            Desk.WantingRegister(this);
        }
        else
        {
            // The point ahead may have come free during the walk, so each arrival tries to move up
            // again until the front is reached.
            ComeCloserToRegisterTable(Desk.registerSequencePoints);
        }
    }

    /// <summary>
    /// A countdown already held is kept, so reaching point 0 does not lengthen a wait begun when
    /// moving up.
    /// </summary>
    private void StartPatienceCountdown() => patienceCountdown ??= CallAfter(PatienceSeconds, () =>
    {
        // After 120 s, someone at point 2 leaves in any case, while someone at 0 or 1 leaves only
        // if the computer is not in use at that moment.
        if (currentRegisterSequencePoint > LastPatientPoint || !GameManager.playerController.computerSystem.Enabled)
        {
            LeaveRegisterSequence();
        }
    });

    private void HideMood() => customer.emojiManager?.SetEmojiState(false, EmojiManager.EmojiType.New);
}
