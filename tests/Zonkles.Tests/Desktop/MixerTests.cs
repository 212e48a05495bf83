/*
 * Drives the mixer without a sound device: sources are placed in a headless stage, After pulls a
 * stretch of output, and its last frame is compared with the expected gain. The clip holds one
 * constant level, so a source's volume times 0.5 is what should be heard. Each test builds on a
 * fresh driver with a camera, and the frames pulled are also kept in one list for checks over the
 * whole output.
 */
using Zonkles.Desktop.Audio;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Desktop;

public sealed class MixerTests
{
    private const float Level = 0.5f;

    // A flat line, so that the output shows nothing but the gain.
    private readonly SoundClip second = new("Flat", () => [.. Enumerable.Repeat((short)(short.MaxValue * Level), SoundClip.SampleRate)]);
    /// <summary>
    /// Reading Samples inside the callback builds the clip as soon as the mixer asks for it, so
    /// tests with this mixer need not wait.
    /// </summary>
    private readonly Mixer mixer = new(clip => _ = clip.Samples);
    private readonly List<Vector2> heard = [];

    public MixerTests()
    {
        _ = new Driver();
        Stage.Spawn(new SceneObject("Camera").With(new Camera()));
    }

    [Fact]
    public void ALoopFollowsItsVolumePauseAndStopWithoutAClick()
    {
        // Not being in the world keeps it at full level from hundreds of metres away, where a
        // sound in the world would be silent.
        var music = Source(new SoundSource { Loop = true, IsInWorld = false }, new Vector3(500));
        mixer.Play(music, second);
        // After 2.5 seconds of a one-second clip, only a loop can still sound.
        Assert.Equal(Level, After(2.5f).X, 3);

        music.Volume = 0.2f;
        Assert.Equal(0.2f * Level, After(0.1f).X, 3);
        mixer.SetPaused(true);
        Assert.Equal(Vector2.Zero, After(0.1f));
        mixer.SetPaused(false);
        mixer.Play(music, second);
        Assert.Equal(0.2f * Level, After(0.1f).X, 3);
        mixer.Stop(music);
        Assert.Equal(Vector2.Zero, After(0.1f));
        // Each change must be eased: a drop from 0.5 to 0.1 within one frame would be a step of at
        // least 0.4.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Fact]
    public void ASoundWaitsForItsClipAndThroughAPauseAndThenEnds()
    {
        List<SoundClip> asked = [];
        var patient = new Mixer(asked.Add);
        patient.Play(Source(new SoundSource()), second);
        Assert.Equal(Vector2.Zero, After(2, patient));

        // The clip was asked for just once, and reading its samples here is what lets the waiting
        // sound begin.
        _ = Assert.Single(asked).Samples;
        After(0.5f, patient);
        patient.SetPaused(true);
        After(2, patient);
        patient.SetPaused(false);
        // 0.5 + 0.4 seconds have been heard, the pause not counting, so the clip still sounds; 0.2
        // more pass its end.
        Assert.Equal(Level, After(0.4f, patient).X, 3);
        Assert.Equal(Vector2.Zero, After(0.2f, patient));
    }

    [Fact]
    public void ASoundInTheWorldComesFromItsSideAndFadesWithDistance()
    {
        var source = Source(new SoundSource { Loop = true });
        mixer.Play(source, second);
        Vector2 HeardAt(Vector3 place)
        {
            source.Owner.Position = place;
            return After(0.1f);
        }

        Assert.Equal(Level, HeardAt(new Vector3(0, 0, 7)).X, 3);
        Assert.InRange(HeardAt(new Vector3(0, 0, 30)).X, 0.05f * Level, 0.5f * Level);
        Assert.Equal(Vector2.Zero, HeardAt(new Vector3(0, 0, 100)));
        // A position that is no number must give silence, not NaN in the output.
        Assert.Equal(Vector2.Zero, HeardAt(Vector3.NaN));
        var fromTheRight = HeardAt(Camera.Active!.Owner.Right * 5);
        Assert.True(fromTheRight.Y > 2 * fromTheRight.X);
    }

    [Fact]
    public void AnUproarNeitherClipsNorPushesOutTheMusic()
    {
        mixer.Play(Source(new SoundSource { Loop = true, Volume = 0.2f }), second);
        for (int i = 0; i < 100; i++)
        {
            mixer.Play(Source(new SoundSource()), second);
        }

        // The hundred single sounds have ended by now, leaving only the music at 0.2 × 0.5 = 0.1.
        Assert.Equal(0.2f * Level, After(2).X, 3);
        // Added up plainly, the crowd would reach about 50, so the peak must be held just under
        // full scale.
        Assert.InRange(heard.Max(frame => frame.X), 0.9f, 1);
    }

    private static SoundSource Source(SoundSource source, Vector3 place = default) =>
        Stage.Spawn(new SceneObject("Sound").At(place)).Add(source);

    private Vector2 After(float seconds, Mixer? other = null)
    {
        var frames = new Vector2[(int)(seconds * SoundClip.SampleRate)];
        (other ?? mixer).Update();
        (other ?? mixer).Read(frames);
        heard.AddRange(frames);
        return frames[^1];
    }
}
