/*
 * Plays clips through the stage's mixer and measures what comes out: timing, loops, fades, clicks
 * and the limit on loud sums. Record is the base of the measurements; it steps the game and pulls
 * one block from the mixer per frame, so a test hears exactly as much as it records. Listen,
 * Loudness, Steps and TruePeak then reduce samples to figures that can be compared. The
 * constructor switches the output on and builds the source that the first tests share.
 */
namespace Quorvane.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    private const string Chime = "Audio/Sound/0006";

    private readonly AudioSource _source;

    public SoundTests()
    {
        Game.Stage.Mixer.HasOutput = true;
        _source = Game.Build($"""<Object><AudioSource clip="{Chime}" /></Object>""").Require<AudioSource>();
    }

    [Fact]
    public void A_sound_comes_after_its_delay_at_its_volume_and_counts_as_playing_meanwhile()
    {
        var length = _source.Clip!.Length;
        _source.Play();
        var full = Listen(length + 0.1f);
        Assert.False(_source.IsPlaying);
        Assert.True(full > 0);

        _source.Volume = 0.5f;
        _source.Play(delay: 1);
        Assert.Equal(0, Listen(0.9f));
        Assert.True(_source.IsPlaying);
        // Energy goes with the square of the volume, so half the volume gives a quarter. The extra
        // 0.2 s covers the 0.1 s of delay that is left and a margin after the end.
        Assert.Equal(0.25, Listen(length + 0.2f) / full, 0.01);
    }

    [Fact]
    public void A_loop_repeats_exactly_and_a_pause_loses_nothing()
    {
        var length = _source.Clip!.Length;
        _source.Play();
        var once = Listen(length + 0.1f);

        _source.Loop = true;
        _source.Play();
        var heard = Listen(0.2f);
        _source.Pause();
        // What still sounds just after the pause belongs to the total; from then on there must be
        // silence.
        heard += Listen(0.1f);
        Assert.Equal(0, Listen(3));
        _source.Resume();
        // With the 0.2 s from before the pause this reaches 2.5 turns. Clearing Loop there lets
        // the third turn finish, which makes three times the energy of one.
        heard += Listen(2.5f * length - 0.2f);
        _source.Loop = false;
        heard += Listen(length);
        Assert.Equal(3, heard / once, 0.05);
    }

    [Fact]
    public void A_sound_ends_with_its_scene()
    {
        Game.AddContent("Scenes/Empty.xml", "<Scene />");
        _source.Loop = true;
        _source.Play();
        Assert.True(Listen(0.2f) > 0);
        Scenes.Load("Empty");
        // One frame lets the scene change, after which no sample may sound.
        Listen(Time.Delta);
        Assert.Equal(0, Listen(1));
    }

    [Fact]
    public void A_loop_fades_in_joins_its_turns_without_a_step_and_played_once_fades_out_after_its_end()
    {
        var news = Track("Audio/Music/0014");
        news.Loop = true;
        news.Play();
        var looped = Record(1.2f * news.Clip!.Length);
        Assert.True(Loudness(looped, 0, 0.005f) < 0.05 * Loudness(looped, 0.5f, 1), "It starts at full gain.");
        // The limiter holds the output 88 frames back.
        var join = (int)Math.Round(news.Clip.Length * Mixer.SampleRate) + 88;
        var step = Steps(looped, join - 4, join + 4).Max();
        // The 36 frames on either side of the join set how large a step the music itself makes, so
        // no fixed threshold is needed.
        var beside = Steps(looped, join - 40, join - 4).Concat(Steps(looped, join + 4, join + 40)).Max();
        Assert.True(step <= beside, $"The join steps by {step}, the frames beside it by {beside}.");

        news.Stop();
        var wind = Track("Audio/Sound/0022");
        var turn = wind.Clip!.Length;
        wind.Play();
        // Recording goes on past the clip's end because the sound does: it must still be loud
        // across the end, clearly weaker a second later and exactly zero beyond LoopTail.
        var once = Record(turn + Mixer.LoopTail + 0.2f);
        var end = turn - 0.01f;
        Assert.True(Loudness(once, end, end + 0.2f) > 0.5 * Loudness(once, end - 1, end), "It ends dead.");
        Assert.True(Loudness(once, turn + 1, turn + 1.4f) < 0.4 * Loudness(once, end - 1, end), "The tail does not fade.");
        Assert.Equal(0, Loudness(once, turn + Mixer.LoopTail + 0.05f, turn + Mixer.LoopTail + 0.2f));
    }

    [Fact]
    public void Stopping_or_replacing_a_clip_fades_it_out_without_a_click()
    {
        var wind = Track("Audio/Sound/0022");
        wind.Play();
        var before = Record(1);
        wind.Stop();
        var after = Record(0.1f);
        // Steps reads one frame beyond its range, hence the - 1. The largest step in the wind
        // itself is the measure of a click.
        var level = Steps(before, 0, before.Length / 2 - 1).Max();
        Assert.True(Steps(after, 0, after.Length / 2 - 1).Max() <= level, "The stop clicks.");
        Assert.True(Loudness(after, 0.002f, 0.004f) > 0, "The stop is cut short.");
        Assert.Equal(0, Loudness(after, Mixer.Declick + 0.005f, 0.1f));
    }

    [Theory]
    [InlineData(1, 0.05)]
    [InlineData(1, 0.4)]
    [InlineData(1, 1.1)]
    [InlineData(0.5, 0.05)]
    [InlineData(0.5, 0.4)]
    public void Loud_sounds_over_music_never_clip_and_at_the_usual_volumes_are_not_touched(float volume, float later)
    {
        var music = Track("Audio/Music/0005", volume);
        var slam = Track("Audio/Sound/0078", volume);
        var sting = Track("Audio/Sound/0029", volume);
        float[] Together()
        {
            foreach (var track in (AudioSource[])[music, slam, sting])
                track.Stop();
            // Lets the fades from Stop run out, or they would leak into the recording.
            Record(0.1f);
            music.Play();
            slam.Play();
            Step(later);
            sting.Play();
            return Record(2.5f);
        }
        var together = Together();
        Assert.True(together.Max(Math.Abs) <= Mixer.Ceiling, $"The sum reaches {together.Max(Math.Abs)}.");
        // At full volume the limiter may act, and then the parts need not add up to the whole.
        if (volume == 1)
            return;
        // Each alone, added up: the same as together unless the limiter acted.
        var apart = new float[together.Length];
        foreach (var track in (AudioSource[])[music, slam, sting])
        {
            foreach (var other in (AudioSource[])[music, slam, sting])
                other.Volume = other == track ? volume : 0;
            var alone = Together();
            for (var i = 0; i < apart.Length; i++)
                apart[i] += alone[i];
        }
        Assert.Equal(0, together.Zip(apart, (a, b) => Math.Abs(a - b)).Max(), 0.002);
    }

    [Theory]
    [InlineData("Audio/Music/0006", "Audio/Sound/0029", "Audio/Sound/0045")]
    [InlineData("Audio/Sound/0029", "Audio/Sound/0045", "Audio/Sound/0055")]
    public void The_loudest_mixes_stay_below_the_ceiling_between_samples_too(params string[] clips)
    {
        // ToArray builds all tracks before the first one starts.
        var tracks = clips.Select(clip => Track(clip)).ToArray();
        foreach (var track in tracks)
            track.Play();
        var mix = Record(3);
        var peak = TruePeak(mix);
        Assert.True(peak <= Mixer.Ceiling, $"The true peak is {20 * Math.Log10(peak):F4} dBTP.");
    }

    /// <summary>
    /// The highest level that the sound reaches between its samples as well as at them, as a converter rebuilds it: each
    /// channel upsampled four times through a long windowed sinc.
    /// </summary>
    private static double TruePeak(float[] interleaved)
    {
        const int Factor = 4, Reach = 32;
        var peak = 0.0;
        for (var channel = 0; channel < 2; channel++)
        {
            var samples = Enumerable.Range(0, interleaved.Length / 2).Select(frame => (double)interleaved[2 * frame + channel]).ToArray();
            // The filter reads from 31 frames before a frame to 32 after it, so these margins keep
            // it inside the samples. The outermost 32 frames at either end are not measured.
            for (var frame = Reach; frame < samples.Length - Reach; frame++)
            {
                // Phase 0 gives back the sample itself, as the sinc is practically zero at the
                // other whole distances. Phases 1 to 3 give the points a quarter, a half and three
                // quarters of the way to the next sample.
                for (var phase = 0; phase < Factor; phase++)
                {
                    var at = (double)phase / Factor;
                    var value = 0.0;
                    for (var k = -Reach + 1; k <= Reach; k++)
                    {
                        var x = k - at;
                        // At x = 0 the quotient would be 0 / 0, so its limit of 1 is used.
                        var sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                        // Falls from 1 at the centre to 0 at a distance of 32, so that cutting the
                        // sinc off there leaves no edge.
                        var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / Reach);
                        value += samples[frame + k] * sinc * window;
                    }
                    peak = Math.Max(peak, Math.Abs(value));
                }
            }
        }
        return peak;
    }

    /// <summary>
    /// Builds a separate object for each call, so several tracks can play at the same time.
    /// </summary>
    private AudioSource Track(string clip, float volume = 1)
    {
        var source = Game.Build($"""<Object><AudioSource clip="{clip}" /></Object>""").Require<AudioSource>();
        source.Volume = volume;
        return source;
    }

    /// <summary>Plays for a while and gives the energy that reached the output.</summary>
    private double Listen(float seconds) => Record(seconds).Sum(sample => (double)sample * sample);

    /// <summary>Plays for a while and gives the interleaved stereo samples that reached the output.</summary>
    private float[] Record(float seconds)
    {
        // Holds two channels for one frame of the game. It can be reused because AddRange copies
        // the samples.
        var samples = new float[2 * Mixer.SampleRate / Time.FramesPerSecond];
        var recorded = new List<float>();
        // A part of a frame counts as a whole one: 0.05 s at 30 frames a second is 1.5 and records
        // 2.
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Game.Step();
            Game.Stage.Mixer.Mix(samples);
            recorded.AddRange(samples);
        }
        return [.. recorded];
    }

    /// <summary>
    /// Lets time pass while the mixer is read as well, which a bare Game.Step would not do here.
    /// </summary>
    private void Step(float seconds) => Record(seconds);

    /// <summary>The root mean square of the left channel between two times.</summary>
    private static double Loudness(float[] samples, float from, float to)
    {
        // The span must cover at least one frame, since Average throws on an empty sequence.
        var left = Enumerable.Range((int)(from * Mixer.SampleRate), (int)((to - from) * Mixer.SampleRate))
            .Select(frame => (double)samples[2 * frame]);
        return Math.Sqrt(left.Average(sample => sample * sample));
    }

    /// <summary>How far the left channel moves from each frame to the next, between two frames.</summary>
    private static IEnumerable<float> Steps(float[] samples, int from, int to) =>
        Enumerable.Range(from, to - from).Select(frame => Math.Abs(samples[2 * frame + 2] - samples[2 * frame]));
}
