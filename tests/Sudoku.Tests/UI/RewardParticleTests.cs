/*
 * Runs the reward particle bursts on a test stage and checks their sound, timing and clean-up.
 * RewardParticles.Build puts the managers on the stage, GetInstance finds one by its key, and
 * Animate starts a burst whose callbacks record what arrived. The bench moves time on between the
 * assertions, so each of them depends on how far the steps before it have taken the burst.
 */
using Sudoku.Game.Presentation.Sound;
using Sudoku.Game.Progress.Badges;
using Sudoku.Game.UI.Particles;

namespace Sudoku.Tests.UI;

public sealed class RewardParticleTests
{
    private static readonly Vector2 From = new(800, 600);
    private static readonly Vector2 To = new(540, 1800);

    /// <summary>
    /// The expected numbers count from 1, while BurstSound.Plays takes an index from 0. With 12
    /// particles Auto sounds every third one, but with 3 it sounds them all. Half of 5 rounds down
    /// to 2, yet a lone particle still sounds.
    /// </summary>
    [Theory]
    [InlineData(AnimateParticleSoundMode.Auto, 12, new[] { 1, 4, 7, 10 })]
    [InlineData(AnimateParticleSoundMode.Auto, 3, new[] { 1, 2, 3 })]
    [InlineData(AnimateParticleSoundMode.Skip3, 8, new[] { 1, 5 })]
    [InlineData(AnimateParticleSoundMode.FirstHalfParticles, 5, new[] { 1, 2 })]
    [InlineData(AnimateParticleSoundMode.FirstHalfParticles, 1, new[] { 1 })]
    public void Only_some_particles_sound(AnimateParticleSoundMode mode, int count, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(1, count).Where(nth => BurstSound.Plays(mode, nth - 1, count)));

    [Fact]
    public void A_burst_arrives_one_by_one_and_the_next_reuses_its_particles() => Bench.Run(bench =>
    {
        Stage.Add(RewardParticles.Build());
        var stars = DefaultParticleManager.GetInstance(DefaultParticleManager.Stars)!;
        List<float> arrivals = [];
        void Arrive() => arrivals.Add(Clock.Time);

        stars.Animate(new TargetParameters(From, To, 5, Arrive, Arrive), stars.GetParameters() with { forceWait = 1 });
        bench.Until(() => arrivals.Count == 1);
        Assert.True(stars.isPlaying() && Bench.Plays(Sounds.Star));
        bench.Until(() => !stars.isPlaying());
        Assert.Equal(1, arrivals[1] - arrivals[0], tolerance: 0.04);
        Assert.All(stars.particlePool, star => Assert.Equal((false, To), (star.Node.Active, star.Node.WorldPosition)));

        // A count of 0 still sends one particle out, taken from the five already in the pool, and
        // both callbacks still come.
        stars.Animate(new TargetParameters(From, To, 0, bench.Note("last"), bench.Note("first")));
        Assert.Equal([true, false, false, false, false], stars.particlePool.Select(star => star.Node.Active));
        bench.Pass(2);
        bench.Expect("first", "last");
    });

    [Fact]
    public void Hiding_a_manager_ends_its_burst_and_leaves_its_successor_registered() => Bench.Run(bench =>
    {
        Node layer = Stage.Add(RewardParticles.Build());
        var old = NewTrophyParticleManager.GetInstance(NewTrophyParticleManager.NewTrophy)!;
        Badge_Parameters badge = new() { BadgeType = BadgeTypeEnum.Kiosk };
        old.Animate(new NewTrophyTargetParameters(From, To, 1, badge, bench.Note("old")));
        bench.Pass(0.3f);

        Stage.Add(RewardParticles.Build());
        // The successor is built before the old layer is hidden, so hiding must not clear the
        // registration that the lookup below relies on.
        layer.Active = false;
        NewTrophyParticleManager.GetInstance(NewTrophyParticleManager.NewTrophy)!
            .Animate(new NewTrophyTargetParameters(From, To, 1, badge, bench.Note("new")));
        bench.Until(() => Bench.Plays(Sounds.Badge));

        bench.Expect("new");
        Assert.Equal((false, false), (old.isPlaying(), old.particlePool[0].Node.Active));
    });
}
