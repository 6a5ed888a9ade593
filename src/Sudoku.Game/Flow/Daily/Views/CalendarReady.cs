namespace Sudoku.Game.Flow.Daily.Views;

/// <summary>Marks a button while today's challenge waits, for a player who has a level under way.</summary>
public sealed class CalendarReady : Component
{
    public required Node ReadyObj { get; init; }

    protected override void OnEnabled() => Refresh();

    protected override void OnStart() => Refresh();

    private void Refresh() =>
        ReadyObj.Active = CalendarChallenge.IsTodayChallengeAvalaible() && !GameFlow_Template.i.CurrentSession.NewSession;
}
