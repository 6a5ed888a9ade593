namespace Sudoku.Tools.Tours;

/// <summary>The kiosk of a game that shows ads and asks a price for its books.</summary>
public sealed class LockedKioskTour : Tour
{
    protected override Setup Setup => new()
    {
        Example = "locked-books",
        Config = """{ "remote": { "CMP_3": null, "NO_SESSION_FIRST_SCREEN": 1 } }""",
    };

    protected override void Walk(GameRun game, Action<string> stop)
    {
        game.OpenKiosk();
        stop("kiosk-locked");
    }
}
