/*
 * Builds a flow that can be played without Initialize, from a made-up profile, settings written in
 * code and a session supplied by ThisInstanceIsTest. The profile and settings are put in place
 * before the flow is registered and that method runs, so both steps can rely on them.
 */
using Sudoku.Game.Flow.Profiles;
using Sudoku.Game.Flow.Sessions;
using Sudoku.Game.Puzzles.Database;

namespace Sudoku.Game.Flow;

// A stand-in service, for a scene that runs without the data load. It saves nothing.
public abstract partial class GameFlow_Template
{
    public static bool isThisInstanceTest { get; private set; }

    /// <summary>Gives the stand-in a session to play.</summary>
    protected abstract void ThisInstanceIsTest();

    private static GameFlow GenerateTestingInstance()
    {
        var isSplash = SceneNames.Splash.Equals(CurrentScene.Name, StringComparison.OrdinalIgnoreCase);
        if (isSplash || !ZorvekController.RequiredZorveksReady)
        {
            throw new InvalidOperationException("TESTING GAMEFLOW esta siendo llamado desde SPLASH... "
                + "¿Estas llamando a GameFlow.i desde el splash antes de que exista el GameFlow????");
        }

        // The shared instance is assigned first, so code reached during the rest of the set-up can
        // already find this flow.
        var flow = _instance = new GameFlow();
        Stage.Add(new Node("_TESTING_GAMEFLOW")).Attach(flow);
        flow.Profile = new Profile(version: -1, coins: 0, power: 0)
        {
            ProfileName = "TESTING PROFILE",
            NewProfile = false,
            Saveable = false,
            LevelHistory = GenerateDefaultLevelProfile_ForTesting(),
        };
        gameBehaviour = new GameBehaviour { LevelWonThreshold = 0.5f, LoseGameBehaviour = LoseGameBehaviourEnum.RestartLevel };
        isThisInstanceTest = true;
        GameModeManager.Register(flow);
        ((GameFlow_Template)flow).ThisInstanceIsTest();
        return flow;
    }

    private static List<LevelProfile> GenerateDefaultLevelProfile_ForTesting()
    {
        // Level 1 ends 29 minutes ago and level 10 ends 2 minutes ago, each after one minute of
        // play. The extra win at level 7 starts now and ends a minute ahead, so the newest record
        // is a replay, not the highest level.
        return [.. Enumerable.Range(1, 10).Select(id => Won(id, minutesAgo: 32 - 3 * id)), Won(7, minutesAgo: -1)];

        static LevelProfile Won(int id, int minutesAgo) =>
            new(LevelSession_Template.PerfectScore, NO_DBREADER.GetLevelParameters(id), level: 1, tile: id)
            {
                LevelStarted = Clock.Now.AddMinutes(-minutesAgo - 1),
                LevelFinished = Clock.Now.AddMinutes(-minutesAgo),
            };
    }
}
