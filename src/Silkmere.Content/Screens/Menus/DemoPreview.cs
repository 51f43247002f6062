namespace Silkmere.Content.Screens;

/// <summary>A control setting, seen at once: while its row is selected, the demonstration card acts it out.</summary>
public sealed class DemoPreview(ControlDemo demo, ControlDemo.Kind kind) : RowPreview
{
    protected override void Refresh()
    {
        if (IsShown)
            demo.Show(kind);
        else
            demo.Hide(kind);
    }
}
