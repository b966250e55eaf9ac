/*
 * Turns a click into a stake. An accepted click moves the chip's value from the balance to
 * Player.bet, records it for undoing and adds it to the standard stack; a refused one only shakes
 * the chip.
 */
namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>A chip on the table's canvas; a click adds its value to the bet.</summary>
public sealed class Chip : Button
{
    private const float ShakeSeconds = 0.2f;

    public required float value;

    /// <summary>Shown on the chip that was last picked.</summary>
    public required SceneObject rim;

    protected override void OnPointerEnter() => PlaySelectAnimation();

    protected override void OnClick()
    {
        // The plate's limit, open betting and the balance must all allow the chip. A balance equal
        // to its value is enough.
        if (!LimitBetPlate.AllowLimit(value) || !ResultManager.betsEnabled || BalanceManager.GetBalance() < value)
        {
            Shake(strength: 4, swings: 20);
            return;
        }

        Player.bet += value;
        BalanceManager.ChangeBalance(-value);
        BetHistoryManager._Instance.Add(value);
        ChipManager.AddToStack(StackType.Standard, value);
        AudioManager.SoundPlay(AudioManager.ChipSound);
        ChipManager.SelectChip(this);
    }

    public void PlaySelectAnimation() => Shake(strength: 2.2f, swings: 10);

    public void Selected() => rim.SetActive(true);

    public void Deselected() => rim.SetActive(false);

    private void Shake(float strength, int swings)
    {
        // Finishes a running shake first, so that the new one starts from the chip's resting place
        // and the chip doesn't drift.
        Tween.CompleteAll(Object);
        Object.TweenShake(new Vector3(strength, strength, 0), ShakeSeconds, swings);
    }
}
