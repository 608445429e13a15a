/*
 * Runs tweens and timed routines under several frame-length schedules and checks that every
 * recorded event falls on the first frame at or after its due time, without lateness adding up.
 * Small behaviours start the timed work and store clock readings; the tests step a host through a
 * schedule and compare those readings with due times or with a linear formula. Each test opens its
 * own EngineScope before making objects, so the clock starts from zero. The last two tests leave
 * the schedules aside and cover the remainder kept by Advance and the split between game time and
 * real time.
 */
using System.Collections;
using System.Numerics;
using FarmMerge.Engine;
using Xunit;

namespace FarmMerge.Tests;

/// <summary>Durations and periods hold at any frame rate, for tweens and timed routines alike.</summary>
public class FrameRateTests
{
    /// <summary>Frame lengths, repeated: steady rates and an uneven schedule.</summary>
    public static TheoryData<string, float[]> Schedules => new()
    {
        { "10 fps", [1 / 10f] },
        { "30 fps", [1 / 30f] },
        { "60 fps", [1 / 60f] },
        { "144 fps", [1 / 144f] },
        { "45 fps", [1 / 45f] },
        { "uneven", [0.005f, 0.033f, 0.1f, 0.016f, 0.07f, 0.011f] },
    };

    /// <summary>Makes a 1.2 s linear move in its first update, inside a frame.</summary>
    private sealed class Mover : Behaviour
    {
        /// <summary>
        /// Null until the first update, so a test must step the host once before reading it.
        /// </summary>
        public Tween? Move { get; private set; }
        public double MadeAt { get; private set; }
        /// <summary>
        /// Stays at -1 until the tween completes, which makes a missing callback show up as a large
        /// negative lateness.
        /// </summary>
        public double EndedAt { get; private set; } = -1;

        protected internal override void Update()
        {
            if (Move == null)
            {
                // Read in the same update that makes the tween, so the start time is the clock
                // inside the frame, not the end of the previous one.
                MadeAt = GameObject.World.Host.Clock.Time;
                Move = Transform.MoveTo(new Vector3(1.2f, 0, 0), 1.2f).SetEase(Ease.Linear)
                    .OnComplete(() => EndedAt = GameObject.World.Host.Clock.Time);
            }
        }
    }

    /// <summary>A pulse as the pieces have it: two half-second steps, the next pulse started when one ends.</summary>
    private sealed class Pulse : Behaviour
    {
        public List<double> Ends { get; } = [];

        /// <summary>
        /// The callback hangs on the second step only, so Ends gains one entry per whole pulse, not
        /// one per half. The test makes the first call and Over makes each later one.
        /// </summary>
        public void Play() => Tweens.Sequence()
            .Append(Transform.ScaleTo(new Vector3(0.7f, 0.7f, 1), 0.5f).SetEase(Ease.Linear))
            .Append(Transform.ScaleTo(Vector3.One, 0.5f).SetEase(Ease.Linear).OnComplete(Over));

        /// <summary>
        /// Runs while the finished sequence is completing, usually a little after the exact due
        /// time. The next pulse has to count from the due time, otherwise each overshoot would push
        /// the later ends further back.
        /// </summary>
        private void Over()
        {
            Ends.Add(GameObject.World.Host.Clock.Time);
            Play();
        }
    }

    private sealed class Ticker : Behaviour
    {
        public List<double> Ticks { get; } = [];

        /// <summary>
        /// Never finishes by itself. The flag selects both the kind of wait and the clock that is
        /// recorded, so each tick is measured on the clock it waited for.
        /// </summary>
        public IEnumerator Every(float seconds, bool realtime)
        {
            var clock = GameObject.World.Host.Clock;
            while (true)
            {
                yield return realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
                Ticks.Add(realtime ? clock.UnscaledTime : clock.Time);
            }
        }

        // The first wait of a routine started from another that just resumed counts from that moment too.
        public IEnumerator HandOver(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            StartCoroutine("next", Once(seconds));
        }

        private IEnumerator Once(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Ticks.Add(GameObject.World.Host.Clock.Time);
        }
    }

    /// <summary>
    /// Steps from the start of the schedule, repeating it, until game time has moved by the given
    /// seconds; the last step may overshoot by less than one frame. Zero or negative seconds run no
    /// frame. Game time has to be moving, because at time scale zero the loop would not end.
    /// </summary>
    private static void RunFrames(GameHost host, float[] schedule, double seconds)
    {
        var end = host.Clock.Time + seconds;
        for (var i = 0; host.Clock.Time < end; i++)
        {
            host.Step(schedule[i % schedule.Length]);
        }
    }

    /// <summary>Each event happened on the first frame at or after its due time.</summary>
    private static void AssertOnTime(IReadOnlyList<double> happened, double first, double period, float[] schedule)
    {
        var longest = schedule.Max();
        for (var k = 0; k < happened.Count; k++)
        {
            var due = first + (k * period);
            Assert.InRange(happened[k], due - 1e-5, due + longest + 1e-5);
        }
    }

    [Theory]
    [MemberData(nameof(Schedules))]
    public void A_tween_made_inside_a_frame_runs_its_duration_from_then(string name, float[] schedule)
    {
        using var scope = new EngineScope();
        var mover = new GameObject("popup").AddComponent<Mover>();
        scope.Host.Step(schedule[0]);
        var frames = 0;
        while (mover.Move!.IsActive)
        {
            // The index is raised before use because schedule[0] was already spent on the frame
            // that made the tween.
            scope.Host.Step(schedule[++frames % schedule.Length]);
            if (mover.Move.IsActive)
            {
                // Linear: the distance covered is the time since it was made.
                Assert.Equal(scope.Host.Clock.Time - mover.MadeAt, mover.Transform.Position.X, 4);
            }
        }

        // The loop ends once the tween is inactive, so this is how far past 1.2 s the completing
        // frame landed. It must be less than the longest frame.
        var late = mover.EndedAt - mover.MadeAt - 1.2;
        Assert.True(late > -1e-5 && late < schedule.Max(), $"{name}: ended {late:F4} s after 1.2 s");
        Assert.Equal(1.2f, mover.Transform.Position.X, 5);
    }

    [Theory]
    [MemberData(nameof(Schedules))]
    public void A_pulse_started_from_the_end_of_the_last_keeps_a_one_second_period(string name, float[] schedule)
    {
        using var scope = new EngineScope();
        var pulse = new GameObject("jew_0_0").AddComponent<Pulse>();
        scope.Host.Step(schedule[0]);
        var start = scope.Host.Clock.Time;
        pulse.Play();
        // The tenth pulse is due at 10 s and the eleventh at 11 s. The extra 0.3 s exceeds the
        // longest frame of 0.1 s, so ten ends are expected under each schedule.
        RunFrames(scope.Host, schedule, 10.3);

        Assert.True(pulse.Ends.Count == 10, $"{name}: {pulse.Ends.Count} pulses in 10.3 s");
        AssertOnTime(pulse.Ends, start + 1, 1, schedule);

        // A quarter into the eleventh pulse it is halfway down: 1 - 0.3 × 0.25 / 0.5.
        RunFrames(scope.Host, schedule, start + 10.25 - scope.Host.Clock.Time);
        var into = scope.Host.Clock.Time - start - 10;
        // The first step falls by 0.3 in half a second, a slope of 0.6 per second: 0.3 s into the
        // pulse the scale is 0.82. The formula holds only while into is below 0.5, before the
        // scale turns back up.
        Assert.Equal(1 - (0.6 * into), pulse.Transform.LocalScale.X, 3);
    }

    [Theory]
    [MemberData(nameof(Schedules))]
    public void A_wait_in_a_loop_keeps_its_period_in_game_and_in_real_time(string name, float[] schedule)
    {
        foreach (var realtime in new[] { false, true })
        {
            using var scope = new EngineScope();
            var ticker = new GameObject("clock").AddComponent<Ticker>();
            ticker.StartCoroutine("tick", ticker.Every(0.1f, realtime));
            RunFrames(scope.Host, schedule, 2.05);
            // Counts the whole tenths in the time really reached, not in the 2.05 s asked for: at
            // 10 fps the run stops at 2.1 s and 21 ticks are due. The small addition keeps a
            // rounded-down 2.1 from counting as 20. Game time serves for both cases because the
            // time scale is left alone.
            var due = (int)((scope.Host.Clock.Time + 1e-6) / 0.1);
            Assert.True(ticker.Ticks.Count == due, $"{name}, realtime {realtime}: {ticker.Ticks.Count} ticks in {scope.Host.Clock.Time:F3} s");
            AssertOnTime(ticker.Ticks, 0.1, 0.1, schedule);
        }
    }

    [Theory]
    [MemberData(nameof(Schedules))]
    public void A_routine_started_by_a_resumed_routine_waits_from_the_moment_it_was_due(string name, float[] schedule)
    {
        using var scope = new EngineScope();
        var ticker = new GameObject("clock").AddComponent<Ticker>();
        ticker.StartCoroutine("first", ticker.HandOver(0.35f));
        RunFrames(scope.Host, schedule, 1);
        Assert.True(ticker.Ticks.Count == 1, name);
        // Two waits of 0.35 s end to end are due at 0.7 s. A period of zero is enough, since there
        // is just one tick.
        AssertOnTime(ticker.Ticks, 0.7, 0, schedule);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    [InlineData(0.03f)]
    public void Advance_keeps_the_part_of_a_step_it_could_not_run(float step)
    {
        using var scope = new EngineScope();
        for (var i = 0; i < 10; i++)
        {
            scope.Host.Advance(0.1f, step);
        }

        // A step of 0.03 fits three times into 0.1 with 0.01 left over. Dropping that remainder on
        // each of the ten calls would end at 0.9 s, below the lower limit of 0.985.
        Assert.InRange(scope.Host.Clock.Time, 1 - (step / 2) - 1e-6, 1 + (step / 2) + 1e-6);
    }

    [Fact]
    public void Real_time_tweens_and_waits_run_on_while_game_time_stands_still()
    {
        using var scope = new EngineScope();
        var ticker = new GameObject("fade").AddComponent<Ticker>();
        var frozen = new GameObject("board");
        // Half a second for one unit, so after 0.25 s of real time the position must be 0.5. The
        // tween on the other object is the same but for the clock it follows.
        var fade = ticker.Transform.LocalMoveXTo(1, 0.5f).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        frozen.Transform.LocalMoveXTo(1, 0.5f).SetEase(Ease.Linear);
        ticker.StartCoroutine("real", ticker.Every(0.25f, realtime: true));
        ticker.StartCoroutine("game", ticker.Every(0.25f, realtime: false));
        scope.Host.Clock.TimeScale = 0;

        scope.Advance(0.25f);
        Assert.Equal(0.5f, ticker.Transform.LocalPosition.X, 3);
        Assert.Equal(0, frozen.Transform.LocalPosition.X);
        scope.Advance(0.3f);

        Assert.False(fade.IsActive);
        Assert.Equal(1, ticker.Transform.LocalPosition.X, 5);
        Assert.Equal(0, frozen.Transform.LocalPosition.X);
        // Both routines write to this one list, so two entries also prove that the game-time
        // routine did not resume. After 0.55 s the next real tick, due at 0.75, is still ahead.
        Assert.Equal([0.25, 0.5], ticker.Ticks.Select(t => Math.Round(t, 3)));
        Assert.Equal(0, scope.Host.Clock.Time);
    }
}
