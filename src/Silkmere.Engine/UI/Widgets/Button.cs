namespace Silkmere.Engine.UI;

/// <summary>A widget that does something when it is tapped or submitted.</summary>
public sealed class Button : Widget
{
    public Button()
    {
        Tapped.Add(_ => Click());
        Submitted.Add(Click);
    }

    public EventList Clicked { get; } = [];

    /// <summary>Does what a click does, if the button can be used.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}
