/*
 * Checks curves, clip playback and particle emission by running frames for a known time and
 * comparing the outcome with simple sums. The curve tests need no scene. The others add a player
 * or an emitter to an object, let Frames advance it, and read the transform or the particle count.
 */
namespace Brimlane.Tests;

public class AnimationTests
{
    /// <summary>
    /// The slopes that face each other are both 1 and the value rises by 1 over a time of 1, so
    /// value equals time in between. The outer slopes of 0 play no part, since times before 0 and
    /// after 1 get the end values.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.9f, 0.9f)]
    [InlineData(2, 1)]
    public void ACurveWithUnitSlopesIsAStraightLineHeldAtItsEnds(float time, float value) =>
        Assert.Equal(value, new Curve(new CurveKey(0, 0, 0, 1), new CurveKey(1, 1, 1, 0)).Evaluate(time), 1e-6f);

    [Fact]
    public void SmoothedKeysFollowTheFunctionTheyWereTakenFrom()
    {
        // The keys lie on the square of time and are handed over last first, so Through has to
        // cope with their order. Time 0.46 falls between keys 6 and 7, where a straight line would
        // be off by about 0.001.
        var curve = Curve.Through(Enumerable.Range(0, 15).Reverse().Select(i => (i / 14f, i * i / 196f)));

        Assert.Equal(0.46f * 0.46f, curve.Evaluate(0.46f), 1e-5f);
    }

    [FreshFact]
    public void ClipsAddUpFromTheRestingPoseAndEnd()
    {
        var lever = new SceneObject("Lever");
        lever.Transform.LocalPosition = new Vector3(0, 1, 0);
        var player = lever.Add<AnimationPlayer>()
            .Add(new AnimationClip("pull").Move("", (0, default), (1, new(2, 0, 0))))
            .Add(new AnimationClip("lift").Move("", (0, default), (1, new(0, 4, 0)))
                .Turn("", (0, default), (1, new(0, 80, 0))));

        player.Blend("pull");
        player.Blend("lift", speed: 0.5f);
        Frames.RunFor(0.5f);

        // After half a second "pull" is halfway and adds 1 to X. "lift" runs at half speed, so it
        // is a quarter through and adds 1 to the resting Y of 1, and turns by 80 / 4 = 20 degrees.
        Assert.InRange(Vector3.Distance(new(1, 2, 0), lever.Transform.LocalPosition), 0, 1e-3f);
        Assert.Equal(20, lever.Transform.LocalEuler.Y, 0.01f);
        // At half speed "lift" lasts 2 seconds, so after 2.5 in all both clips are over.
        Frames.RunFor(2);
        Assert.False(player.IsPlaying);
    }

    [FreshFact]
    public void AStoppedClipLetsGoOfItsObjectAndCanBeFadedInAgain()
    {
        var rider = new SceneObject("Rider");
        var player = rider.Add<AnimationPlayer>()
            .Add(new AnimationClip("crash").Move("", (0, default), (2, new(0, 0, 2))));
        for (var crash = 0; crash < 2; crash++)
        {
            player.CrossFade("crash");
            Frames.RunFor(1);
            // Halfway through a 2-second clip gives 1. The second round expects the same, so Stop
            // must also have rewound the clip.
            Assert.Equal(1, rider.Transform.LocalPosition.Z, 1e-3f);

            player.Stop();
            rider.Transform.LocalPosition = default;
            // A clip that still held the object would write over the reset position during these
            // frames.
            Frames.Run(5);
            Assert.Equal(default, rider.Transform.LocalPosition);
        }
    }

    [FreshFact]
    public void AnEmitterKeepsItsRateAndItsRound()
    {
        var emitter = new SceneObject("Sparks").Add(
            new ParticleEmitter { Rate = 100, Burst = 20, Duration = 0.5f, Loops = false });

        Frames.RunFor(0.8f);
        // The round gives 20 at once and 100 * 0.5 = 50 over its length, 70 in all; the range
        // leaves room for how frames divide the time.
        Assert.InRange(emitter.Count, 69, 72);
        Assert.False(emitter.IsPlaying);

        emitter.IsEmitting = false;
        emitter.Play();
        Frames.RunFor(0.8f);
        // Zero means that the earlier particles are gone and that Play gave neither a burst nor a
        // stream while IsEmitting was false.
        Assert.Equal(0, emitter.Count);
    }
}
