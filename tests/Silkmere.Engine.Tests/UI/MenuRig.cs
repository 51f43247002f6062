/*
 * Sets up the input, navigator and buttons that menu tests need. The constructor binds the
 * actions, switches input to their map and creates a navigator that reads them. Buttons made by
 * AddButton append what happens to them to one shared list, in order, and AssertHeard compares
 * that list and empties it for the next part of a test.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.UI;

/// <summary>A canvas with a navigator on the arrow keys and Enter, and a note of what its buttons hear.</summary>
public abstract class MenuRig : CanvasRig
{
    private readonly List<string> heard = [];
    private readonly VectorAction move;
    private readonly ButtonAction submit;

    protected MenuRig()
    {
        move = Menu.Vector("Move", Pad.LeftStick).Bind(Key.Up, Key.Left, Key.Down, Key.Right);
        submit = Menu.Button("Submit", Key.Enter);
        Host.Input.SwitchTo(Menu);
        // Comes last because AddNavigator passes on move and submit, which have to be assigned by
        // then.
        Navigator = AddNavigator();
    }

    protected ActionMap Menu { get; } = new("UI");

    protected Navigator Navigator { get; }

    protected string? Selected => Host.UI.Selected?.Node.Name;

    protected static Image Catcher() => new() { CatchesPointers = true };

    protected Navigator AddNavigator() => Spawn(new Navigator(move, submit)).Get<Navigator>();

    protected Button AddButton(string name, float x, float y, Node? parent = null)
    {
        var button = new Button();
        // Without a parent the button goes straight onto the screen canvas. The Catcher gives it
        // an area the pointer can hit.
        var node = Add(parent ?? Screen.Node, Box(x, y, 100, 50), Catcher(), button);
        node.Name = name;
        Add(node, Element.Filling(), new Label(name));
        button.Entered.Add(() => heard.Add($"{name} entered"));
        button.Exited.Add(() => heard.Add($"{name} exited"));
        button.Selected.Add(() => heard.Add($"{name} selected"));
        button.Deselected.Add(() => heard.Add($"{name} deselected"));
        button.Clicked.Add(() => heard.Add($"{name} clicked"));
        return button;
    }

    /// <summary>A window 200 high at the top left, on ten buttons named 0 to 9.</summary>
    protected ScrollView AddList()
    {
        // Ten buttons of 50 make the content 500 high, so in a window of 200 the list can scroll
        // by at most 300.
        var view = new ScrollView(Box(0, 0, 100, 500));
        var content = Add(Add(Box(0, 0, 100, 200), Catcher(), new Mask(), view), view.Content);
        foreach (var digit in "0123456789")
            AddButton(digit.ToString(), 0, (digit - '0') * 50, content);
        return view;
    }

    protected void AssertHeard(string expected, string only = "")
    {
        Assert.Equal(expected, string.Join(", ", heard.Where(line => line.Contains(only))));
        // Empties the whole list, including lines that the filter left out of the comparison.
        heard.Clear();
    }
}
