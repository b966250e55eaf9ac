namespace BarbellStreet.World.Models.Kit;

/// <summary>Keeps a model that has solid letters in the current language, by exchanging its meshes for newly drawn ones.</summary>
internal sealed class Relettering(MeshRenderer[] renderers, Func<MergedModel> current) : Component
{
    private string language = Texts.Language;

    protected override void OnEnable()
    {
        Texts.LanguageChanged += Follow;
        Follow();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= Follow;

    private void Follow()
    {
        if (language == Texts.Language)
        {
            return;
        }

        language = Texts.Language;
        foreach (var (renderer, mesh) in renderers.Zip(current().Meshes))
        {
            mesh.KeepsDetail = renderer.Mesh.KeepsDetail;
            renderer.Mesh = mesh;
        }
    }
}
