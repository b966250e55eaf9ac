/*
 * Checks its two references on start, then runs an endless routine that writes the child count and
 * waits.
 */
namespace BarbellStreet.Game.Interface.Developer;

/// <summary>Shows every few seconds how many children an object has.</summary>
public sealed class test1 : Component
{
    public SceneObject? targetTransform;
    public Label? outputText;
    public float checkInterval = 2;

    protected override void OnStart()
    {
        if (targetTransform is null || outputText is null)
        {
            Log.Error("Hata: Hedef Transform veya Çıktı Text'i atanmamış! Lütfen inspector'da atayın.");
            // Without both references the routine is not started, and the component turns itself
            // off.
            Enabled = false;
            return;
        }

        Run(Count(targetTransform, outputText));
    }

    private IEnumerable<Wait> Count(SceneObject target, Label output)
    {
        while (true)
        {
            output.Text = "Çocuk Obje Sayısı: " + target.Children.Count;
            // The interval is read anew each round, so a change counts from the next wait.
            yield return Wait.Seconds(checkInterval);
        }
    }
}
