/*
 * Plays a sound of known level through the stage's mixer and a Speaker whose output goes to a
 * file, then waits for the result under a time limit. Start must name the file before it starts
 * the speaker.
 */
using Vemba.Desktop.Audio;
using Vemba.Engine;
using Vemba.Engine.Audio;
using Vemba.Engine.Scene;
using static SDL.SDL3;

namespace Vemba.Desktop.Tests;

[Collection(nameof(DiskAudio))]
public sealed class SpeakerTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TempFolder _folder = new();
    private readonly Stage _stage = new(TimeProvider.System, new Faults(error => Assert.Fail(error.ToString())), new Random(1));
    private readonly Speaker _speaker;

    public SpeakerTests() => _speaker = new(_stage.Mixer, NullLogger.Instance);

    public void Dispose()
    {
        // The speaker goes first, as it works on the mixer of the stage that is disposed of below.
        _speaker.Dispose();
        SDL_Quit();
        _stage.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_device_opens_for_the_first_sound_and_gets_it_at_its_level()
    {
        var output = _folder["sound.raw"];
        Start(output);
        Assert.False(File.Exists(output));

        Play();

        Assert.True(SpinWait.SpinUntil(() => DiskAudio.Loudest(output) > 0, Patience));
        // Samples at half of full scale played at volume 0.5 give 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25, DiskAudio.Loudest(output), precision: 2);
    }

    [Fact]
    public void Sounds_are_used_up_when_the_device_does_not_open()
    {
        // The folder "missing" does not exist, so the output file cannot be made.
        Start(_folder["missing/sound.raw"]);

        Play();

        Assert.True(SpinWait.SpinUntil(() => _stage.Mixer.IsSilent, Patience));
    }

    private void Start(string output)
    {
        DiskAudio.WriteTo(output);
        _speaker.Start();
    }

    private void Play()
    {
        var source = new AudioSource();
        _stage.Root.Add(source);
        source.PlayOneShot(new("Level", [.. Enumerable.Repeat<short>(short.MaxValue / 2, Mixer.SampleRate / 4)]), volume: 0.5f);
    }
}
