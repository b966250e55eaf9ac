/*
 * Tests a chip against the table's maximum and shows both limits on a sign. AllowLimit only
 * answers and leaves the bet as it is, but a refusal also makes the sign shake and flash red. It
 * reads the static instance, which is set on start, so it can be asked only after that.
 */
namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>The sign with the table's limits, which protests at a chip too many. The minimum is only shown.</summary>
public sealed class LimitBetPlate : Component
{
    private const float ShakeMetres = 0.01f, ShakeSeconds = 0.3f, FlashSeconds = 0.4f;
    private const int Swings = 15;

    public static readonly Color RestingColor = new(0, 0, 0, 0.2f);
    private static readonly Color RefusingColor = new(1, 0, 0, 0.2f);

    public static LimitBetPlate _Instance = null!;

    public required Graphic plate;
    public required Label minT, maxT;
    public float max = 1000, min = 1;

    protected override void OnStart()
    {
        _Instance = this;
        SetLimit(min, max);
    }

    public static bool AllowLimit(float chipValue)
    {
        // Reaching the maximum exactly is allowed: with a bet of 950 and a maximum of 1000, a chip
        // of 50 passes and one of 100 is refused.
        var isAllowed = Player.bet + chipValue <= _Instance.max;
        if (!isAllowed)
        {
            _Instance.Protest();
        }

        return isAllowed;
    }

    public void SetLimit(float minimum, float maximum)
    {
        (min, max) = (minimum, maximum);
        maxT.Text = FormattableString.Invariant($"Max <color=red>{max:0.0}");
        minT.Text = FormattableString.Invariant($"Min <color=red>{min:0.0}");
    }

    private void Protest()
    {
        // Ends a protest that is still running, so that two refusals in quick succession do not
        // pull at the plate together.
        Tween.CompleteAll(this);
        new Sequence(this)
            .Then(Object.TweenShake(new Vector3(ShakeMetres), ShakeSeconds, Swings))
            .Join(plate.TintTo(RefusingColor, FlashSeconds))
            .Then(plate.TintTo(RestingColor, FlashSeconds));
    }
}
