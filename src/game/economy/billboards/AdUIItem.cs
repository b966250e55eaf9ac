namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>One entry of a renting menu: a picture for a small billboard, or one of the big billboards.</summary>
public sealed class AdUIItem : Component
{
    private static readonly Color Chosen = new(0, 1, 0);

    public required Image image;
    public required Button button;

    /// <summary>The frame round the picture.</summary>
    public required Graphic selectedImage;

    /// <summary>Its parent is shown only for a rented billboard.</summary>
    public Label? remainingTime;

    private AdBillBoard _billboard = null!;

    public void Fill(Sprite icon, Texture texture, AdBillBoard billboard)
    {
        image.Sprite = icon;
        _billboard = billboard;
        ShowRemainingTime();
        button.Clicked += () => AdManager.Instance.SetSelectedTexture(texture, this, billboard);
    }

    public void SetChosen(bool isChosen) => selectedImage.Color = isChosen ? Chosen : Color.White;

    public void LockState()
    {
        button.Interactable = false;
        ShowRemainingTime();
        SetChosen(false);
    }

    private void ShowRemainingTime()
    {
        remainingTime?.Object.Parent!.SetActive(_billboard.isUsing);
        remainingTime?.Text = _billboard.RemainingText(" \n");
    }
}
