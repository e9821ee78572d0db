/*
 * Drives an `AudioMixer` with made-up clips of one constant value, so that expected output can be
 * worked out by hand. `Play` sets up a channel and starts it, but sound is only produced, and
 * streams only read, when `Mix` asks for a stretch of time. `SteadyClip` counts its open streams
 * and can throw or call back in the middle of a read, which lets the tests reach the mixer's
 * failure and replay paths.
 */
namespace Nubi.Engine.Tests;

public class AudioMixerTests
{
    private readonly AudioMixer mixer = new();

    [Fact]
    public void A_clip_plays_to_its_end_unless_it_loops_and_runs_on_while_muted()
    {
        var clip = new SteadyClip(0.2f, seconds: 0.1);
        var muted = Play(clip, volume: 0);
        var looping = Play(clip, volume: 0.5f, loop: true);
        Assert.True(muted.IsPlaying);

        // 0.2 at volume 0.5 gives 0.1 from the first sample on, so a start is not faded in. The
        // muted clip adds nothing, yet uses up its 0.1 s and closes its stream, leaving the
        // looping one open.
        Assert.All(Mix(0.3).Samples, sample => Assert.Equal(0.1f, sample));
        Assert.False(muted.IsPlaying);
        Assert.True(looping.IsPlaying);
        Assert.Equal(1, clip.OpenStreams);
    }

    [Fact]
    public void Every_play_is_announced_at_once_and_starts_from_the_beginning()
    {
        var started = new List<AudioClip>();
        mixer.Started += started.Add;
        var clip = new SteadyClip(0.2f, seconds: 0.1);
        var channel = Play(clip);
        Assert.Equal([clip], started);
        Assert.Equal(0, clip.OpenStreams);

        Mix(0.08);
        // The two mixes add up to 0.16 s, more than the clip's 0.1 s, so the channel is still
        // playing only if this call went back to the start.
        channel.Play();
        Mix(0.08);
        Assert.True(channel.IsPlaying);
        Assert.Equal([clip, clip], started);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("cut")]
    public void Silence_comes_quickly_but_without_a_click(string how)
    {
        var channel = Play(new SteadyClip(0.5f), loop: true);
        var samples = Mix(0.05).Samples.ToList();

        channel.Clip = new SteadyClip(0);
        Action silence = how switch { "stop" => channel.Stop, "cut" => channel.Play, _ => () => channel.Volume = 0 };
        silence();
        for (var i = 0; i < 20; i++)
            samples.AddRange(Mix(0.001).Samples);

        // Falling from 0.5 in steps of at most 0.005 takes at least 100 frames, and the last
        // sample must be 0 after 20 ms. Mixing 1 ms at a time makes the fade carry over from one
        // Mix to the next.
        Assert.InRange(new Recording([.. samples]).LargestStep, 0, 0.005);
        Assert.Equal(0, samples[^1]);
        Assert.Equal(how != "stop", channel.IsPlaying);
    }

    [Fact]
    public void Three_loud_channels_do_not_clip()
    {
        for (var i = 0; i < 3; i++)
            Play(new SteadyClip(-1));
        Assert.InRange(Mix(0.01).Peak, 0.9, 0.999);
    }

    [Fact]
    public void A_clip_that_throws_is_reported_and_stopped_while_the_rest_plays_on()
    {
        var failed = new List<AudioClip>();
        mixer.Failed += (clip, _) => failed.Add(clip);
        var broken = new SteadyClip(0.1f);
        var alone = Play(broken);
        var replaced = Play(broken);
        Mix(0.01);

        broken.Throws = true;
        replaced.Clip = new SteadyClip(0.25f);
        replaced.Play();

        // The replaced clip is still read after the new Play, so it fails as well and is reported
        // a second time. Its failure must not disturb the new clip, which sounds at exactly 0.25.
        Assert.Equal(0.25f, Mix(0.01).Peak);
        Assert.Equal([broken, broken], failed);
        Assert.False(alone.IsPlaying);
        Assert.Equal(0, broken.OpenStreams);
    }

    [Fact]
    public void A_play_that_arrives_while_the_last_clip_is_ending_is_not_lost()
    {
        var ending = new SteadyClip(0, seconds: 0.001);
        var channel = Play(ending);
        channel.Clip = new SteadyClip(0.25f);
        // Calls Play from inside Read, while Mix is running and the 1 ms clip is running out; the
        // mixer must not take that end for the end of the new play.
        ending.Reading = channel.Play;

        Mix(0.01);
        Assert.True(channel.IsPlaying);
        Assert.Equal(0.25f, Mix(0.01).Peak);
    }

    private Recording Mix(double seconds) => Recording.Of(mixer, seconds);

    private AudioChannel Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var channel = mixer.CreateChannel();
        (channel.Clip, channel.Volume, channel.Loop) = (clip, volume, loop);
        channel.Play();
        return channel;
    }

    private sealed class SteadyClip(float value, double seconds = 1) : AudioClip("steady")
    {
        public int OpenStreams { get; private set; }
        public bool Throws { get; set; }
        public Action? Reading { get; set; }

        public override IAudioStream Open()
        {
            OpenStreams++;
            return new Stream(this, value, 2 * (int)(seconds * AudioMixer.SampleRate));
        }

        private sealed class Stream(SteadyClip clip, float value, int left) : IAudioStream
        {
            public int Read(Span<float> samples, bool loop)
            {
                if (clip.Throws)
                    throw new InvalidOperationException();
                clip.Reading?.Invoke();
                // A count below the requested length tells the mixer that the clip is over. A
                // looping read fills the whole span and leaves `left` untouched.
                var count = loop ? samples.Length : Math.Min(left, samples.Length);
                samples[..count].Fill(value);
                left -= loop ? 0 : count;
                return count;
            }

            public void Dispose() => clip.OpenStreams--;
        }
    }
}
