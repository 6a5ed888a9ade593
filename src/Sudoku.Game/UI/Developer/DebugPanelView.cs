namespace Sudoku.Game.UI.Developer;

/// <summary>
/// A tab at the edge of every screen that opens the developer panel. No player sees it, so it is not translated.
/// </summary>
public static class DebugPanelView
{
    private const int Order = Layers.StandardPopUps - 1;

    /// <summary>The panel overwrites the player's history, so it is there only when the configuration asks for it.</summary>
    public static void AddIfConfigured()
    {
        if (PlatformServices.Configuration.Screens.DeveloperPanel)
        {
            Stage.Keep(Build());
        }
    }

    private static Node Build()
    {
        Node body = Make.Card("DeveloperPanel",
                Make.Value("Title", TextLook.Heading, "Developer panel"),
                Make.Value("Body", TextLook.Caption, "Replaces the level history: every level up to this one counts as won."),
                Make.ButtonRow(LevelField().Having(out TextField input), Button("FakeLevels", "Win levels").As(out Node fake)))
            .Stacking(Measures.Gap, new Edges(Measures.Margin))
            .Sized(Measures.DialogWidth, 0)
            .FittingHeight()
            .Hidden();
        DebugPanel panel = new() { dontDestroyOnLoad = true, MainPanel = body, FakeInput = input };
        fake.WhenClicked(panel.DebugPanel_FakeLevels);
        Node tab = Button("DeveloperTab", "DEV").Place(Anchor.BottomLeft, 12, 12, 170, 100)
            .WhenClicked(panel.DebugPanel_Activate);
        return Make.Layer("Developer", Order).Add(body, tab).With(panel);
    }

    private static Node Button(string name, string caption) =>
        Make.Pill(name, Tone.Wrong).Add(Make.Value("Label", TextLook.Button, caption).Fill(16)).Pressable();

    private static Node LevelField()
    {
        Node text = Make.Value("Text", TextLook.Strong).Having(out Label label)
            .Add(Make.Box("Caret", Tone.Ink).Sized(4, 52).As(out Node caret));
        Node hint = Make.Value("Hint", TextLook.Strong.In(Tone.Quiet), "Level");
        return Make.Pill("FakeInput", Tone.Locked)
            .Add(hint, text.Fill(32, 0, 32, 0))
            .With(new TextField { Label = label, Caret = caret, Placeholder = hint, Limit = 6 });
    }
}
