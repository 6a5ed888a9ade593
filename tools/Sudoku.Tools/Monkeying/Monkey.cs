/*
 * Drives a running game with weighted random acts, one for each call of Act, followed by a random
 * wait in frames. A mood, redrawn every 150 acts, sets how likely each habit is and how long the
 * waits may be. Hand finds targets and keeps the trail of steps, so acts note what they do there
 * before doing it where they can. The choices draw on the generator passed in, which the caller
 * also gives to Hand, so adding, removing or reordering a draw changes what a seed plays.
 */
using System.Numerics;
using SkiaSharp;

namespace Sudoku.Tools.Monkeying;

/// <summary>Does to a running game whatever a hand, a keyboard and a window manager can, in a random order.</summary>
internal sealed class Monkey
{
    private const int ActsInAMood = 150;
    private const int WindowWidth = 108, WindowHeight = 192;

    private readonly GameRun game;
    private readonly Hand hand;
    private readonly Random random;
    /// <summary>
    /// The weights are relative, not percentages; ChangeMood scales them into the weights field,
    /// index for index.
    /// </summary>
    private readonly (int Weight, Action Act)[] habits;
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(WindowWidth, WindowHeight));
    private int[] weights = [];
    private int[] pauses = [];

    public Monkey(GameRun game, Hand hand, Random random)
    {
        (this.game, this.hand, this.random) = (game, hand, random);
        // The numbers are base weights. Solve's argument, random.Next(3) / 2, is 0, 0 or 1, so
        // about one time in three the last cell is left open.
        habits =
        [
            (100, () => hand.TryTap(hand.AnyTarget())),
            (12, TapTwice),
            (25, TapTwoThings),
            (12, TapBlindly),
            (6, HoldThroughSomething),
            (10, Drag),
            (3, Wheel),
            (20, () => hand.TryMove(right: random.Next(3) > 0)),
            (7, () => Solve(leaving: random.Next(3) / 2)),
            (3, Lose),
            (8, () => Press(Key.Back)),
            (8, TapAndGoBack),
            (3, () => Press(OneOf(Enum.GetValues<Key>()))),
            (2, () => Press(Key.Space)),
            (2, Type),
            (4, LoseFocus),
            (3, Minimise),
            (4, LongFrame),
            (1, ChangeDay),
            (8, Linger),
            (4, Draw),
            (1, SometimesHandOver),
        ];
    }

    public int Acts { get; private set; }

    /// <summary>Does one thing, and then waits anything from no time at all to the length of an animation.</summary>
    public void Act()
    {
        // Acts begins at 0, so the first call sets a mood before the weights and pauses, which
        // start empty, are used.
        if (Acts++ % ActsInAMood == 0)
        {
            ChangeMood();
        }

        int roll = random.Next(weights.Sum());
        // Subtracts the weights in turn until the roll drops below zero. With weights 5 and 3, a
        // roll of 6 becomes 1 and then -2, which picks the second habit; rolls 0 to 4 pick the
        // first.
        habits[Array.FindIndex(weights, weight => (roll -= weight) < 0)].Act();
        // The upper bound is exclusive: a pause of 1 means no frames at all, and 15 means 0 to 14.
        game.Step(random.Next(OneOf(pauses)));
    }

    /// <summary>Faults hide behind runs of one kind of act, and behind haste, which an even mix would seldom give.</summary>
    private void ChangeMood()
    {
        // The added 1 keeps each habit possible even when its factor is 0. A base weight of 100
        // becomes 1, 201 or 801.
        weights = Array.ConvertAll(habits, habit => habit.Weight * OneOf(0, 2, 2, 8) + 1);
        pauses = OneOf<int[]>([1, 4, 15], [1, 4, 15, 40, 80], [15, 80]);
    }

    private void TapTwice()
    {
        // The centre is taken before the first tap, because that tap may move or remove the node.
        if (hand.AnyTarget() is { ScreenRect.Center: var point } target && hand.TryTap(target))
        {
            game.Step(random.Next(12));
            hand.Note("tap there again");
            game.Tap(point);
        }
    }

    /// <summary>The second tap comes before the screen has reacted to the first.</summary>
    private void TapTwoThings()
    {
        if (hand.AnyTarget() is { } first && hand.AnyTarget() is { } second)
        {
            // Both centres are read before anything is pressed, so the second tap lands where its
            // target was, even if the first tap changed the screen. Both picks may be the same
            // node.
            var (here, there) = (first.ScreenRect.Center, second.ScreenRect.Center);
            hand.Note($"tap {first.Path} and at once {second.Path}");
            game.Press(here);
            game.Release(here);
            game.Step(OneOf(0, 0, random.Next(10)));
            game.Tap(there);
        }
    }

    private void TapAndGoBack()
    {
        hand.TryTap(hand.AnyTarget());
        game.Step(random.Next(8));
        Press(Key.Back);
    }

    private void TapBlindly()
    {
        Vector2 point = hand.AnyPoint();
        hand.Note($"tap {point:F0}, on {HitTest.Top(point)?.Path}");
        game.Tap(point);
    }

    private void HoldThroughSomething()
    {
        Vector2 point = Aim("hold");
        game.Press(point);
        // The pointer stays down through the interruption, and is released at the same point
        // afterwards.
        OneOf<Action>(Linger, LongFrame, LoseFocus, () => Press(Key.Back))();
        game.Step(random.Next(30));
        game.Release(point);
    }

    private void Drag()
    {
        Vector2 from = Aim("drag");
        // The end point is stretched to run from 10% outside one edge to 10% outside the other, so
        // a drag can leave the screen.
        game.Drag(from, hand.AnyPoint() * 1.2f - Screen.Size * 0.1f, OneOf(0.05f, 0.15f, 0.5f), holdFirst: OneOf(0, 0, 0.5f));
    }

    private void Wheel() => game.Wheel(random.Next(-6, 7), Aim("wheel"));

    private void Solve(int leaving)
    {
        // The cap of two moves more than the open cells ends the loop when moves succeed without
        // filling cells.
        for (int moves = hand.CellsLeft + 2; moves > 0 && hand.CellsLeft > leaving && hand.TryMove(right: true);)
        {
            moves--;
        }
    }

    private void Lose()
    {
        // At most ten wrong digits, fewer if the board stops taking them.
        for (int moves = 0; moves < 10 && hand.TryMove(right: false);)
        {
            moves++;
        }
    }

    private void Press(Key key)
    {
        hand.Note($"press {key}");
        game.Press(key);
    }

    private void Type()
    {
        string text = OneOf("7", "Ada", " ", "<size=900>", "{0}#1#", "数独😀", new string('W', 60));
        hand.Note($"type '{text}'");
        game.Type(text);
    }

    private void LoseFocus()
    {
        hand.Note("lose the focus");
        game.SetFocus(false);
        game.Step(OneOf(0, 1, 20, 200));
        game.SetFocus(true);
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(OneOf(0, 2, 100, 4000));
        hand.Note($"minimise for {away}");
        game.SetMinimised(true);
        // Only the wall clock advances while minimised, and no frame is stepped, so the game meets
        // the whole gap on its return.
        game.WallClock.Now += away;
        game.SetMinimised(false);
    }

    private void LongFrame()
    {
        float seconds = OneOf(0, 0.1f, 0.4f, 3, 120);
        hand.Note($"a frame of {seconds} s");
        game.StepBy(seconds);
    }

    /// <summary>To just before a midnight, since that is when screens are caught with yesterday's date.</summary>
    private void ChangeDay()
    {
        // From any time on 5 January, a step of 1 day gives a moment between 23:59:51 that day and
        // 00:00:00 on the 6th. A step of -1 moves the clock backwards.
        game.WallClock.Now = game.WallClock.Now.Date.AddDays(OneOf(-1, 1, 1, 1, 2, 14, 31, 290)).AddSeconds(-random.Next(10));
        hand.Note($"set the clock to {game.WallClock.Now:s}");
    }

    private void Linger()
    {
        int seconds = OneOf(1, 1, 2, 3, 7);
        hand.Note($"wait {seconds} s");
        game.Pass(seconds);
    }

    /// <summary>Finds the dead ends that a later key press or restart would have hidden.</summary>
    private void SometimesHandOver()
    {
        if (random.Next(2) == 0)
        {
            new Rescuer(game, hand).Rescue();
        }
    }

    /// <summary>Draws into a small window as the desktop does, which keeps the canvases that have not changed.</summary>
    private void Draw() => Renderer.Draw(window.Canvas, Viewport.Fit(WindowWidth, WindowHeight));

    /// <summary>
    /// Half the time aims at a reachable target's centre; otherwise, or when there is no target, at
    /// any point on the screen.
    /// </summary>
    private Vector2 Aim(string verb)
    {
        Vector2 point = (random.Next(2) == 0 ? hand.AnyTarget()?.ScreenRect.Center : null) ?? hand.AnyPoint();
        hand.Note($"{verb} at {point:F0}, on {HitTest.Top(point)?.Path}");
        return point;
    }

    private T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
