namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The card that a customer hands over, with its name and photograph.</summary>
public sealed class IDCard
{
    public required Label nameText, surnameText;
    public required Image idPhotoImage;

    /// <summary>The last photograph taken.</summary>
    public Texture? customerPhoto;

    public void Fill(string cName, string cSurname, Texture cPhoto)
    {
        nameText.Text = cName;
        surnameText.Text = cSurname;
        SnapPhoto(cPhoto);
    }

    public void SnapPhoto(Texture cPhoto)
    {
        customerPhoto ??= new Texture("ID photograph", cPhoto.Width, cPhoto.Height);
        customerPhoto.Pixels = [.. cPhoto.Pixels];
        idPhotoImage.Sprite = customerPhoto;
    }
}
