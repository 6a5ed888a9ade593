using Sudoku.Game.Classic.Controllers;
using Sudoku.Game.Flow;

namespace Sudoku.Game.Menus.WhatIsNew;

/// <summary>Tells a player whose profile came from an older version what is new, once, before the next classic board.</summary>
public sealed class NewVersionManager : Component
{
    public const string Alias = "NewVersionPopUp";

    private static bool ShowPopUp;

    private GCCheckParameters? waiting;

    public static int MaxVersion => GameFlow_Template.i.VersionCode;

    public static void ShowNewVersionPopUp() => ShowPopUp = true;

    /// <summary>The latest version, up to this build's, that has a text; -1 if none has.</summary>
    public static int LastVersionInCSV() =>
        Enumerable.Range(0, MaxVersion + 1).LastOrDefault(version => Localization.KeyExists(KeyOf(version)), -1);

    public static string GetCurrentVersionTitle() => $"Version: 1.{LastVersionInCSV()}";

    public static string GetCurrentVersionText() =>
        LastVersionInCSV() is >= 0 and var version ? Localization.Translate(KeyOf(version)) : "";

    public void CheckNewVersion(GCCheckParameters p)
    {
        if (!ShowPopUp)
        {
            p.Answer(false);
            return;
        }

        ShowPopUp = false;
        waiting = p;
        NewVersion_PopUp.OnClose += Closed;
        PopUp.ShowAdvancedPopUp(Alias);
    }

    protected override void OnDisabled() => NewVersion_PopUp.OnClose -= Closed;

    private static string KeyOf(int version) => $"<VERSION_{version}>";

    private void Closed()
    {
        NewVersion_PopUp.OnClose -= Closed;
        waiting?.Answer(true);
    }
}
