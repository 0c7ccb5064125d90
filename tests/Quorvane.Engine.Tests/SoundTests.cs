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
        heard += Listen(0.1f);
        Assert.Equal(0, Listen(3));
        _source.Resume();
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
        Listen(Time.Delta);
        Assert.Equal(0, Listen(1));
    }

    /// <summary>Plays for a while and gives the energy that reached the output.</summary>
    private double Listen(float seconds)
    {
        var samples = new float[2 * Mixer.SampleRate / Time.FramesPerSecond];
        var energy = 0.0;
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Game.Step();
            Game.Stage.Mixer.Mix(samples);
            energy += samples.Sum(sample => sample * sample);
        }
        return energy;
    }
}
