using Vemba.Engine.Audio;

namespace Vemba.Desktop.Audio;

/// <summary>Plays a mixer from a thread of its own. An open device costs time even in silence, so it is closed between sounds.</summary>
internal sealed class Speaker(Mixer mixer, ILogger log) : IDisposable
{
    private const int BlockLength = 512;

    private static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(60);
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(10);

    // Longer than the pauses within a hand, since some devices swallow the start of a sound as they wake.
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(10);

    private readonly AutoResetEvent _wake = new(initialState: true);
    private readonly float[] _block = new float[BlockLength];
    private Thread? _thread;
    private volatile bool _isStopping;

    /// <summary>Call on the main thread.</summary>
    public void Start()
    {
        if (!AudioOutput.StartSystem())
        {
            log.LogInformation("There is no sound device: the game runs silent");
            return;
        }

        mixer.Started += OnSoundStarted;
        _thread = new(Run) { Name = "Vemba sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        _thread.Start();
    }

    public void Dispose()
    {
        mixer.Started -= OnSoundStarted;
        _isStopping = true;
        _wake.Set();
        _thread?.Join();
        _wake.Dispose();
    }

    private void OnSoundStarted(AudioClip clip, float volume) => _wake.Set();

    private void Run()
    {
        while (!_isStopping)
        {
            _wake.WaitOne();
            if (mixer.IsSilent)
                continue;

            using var output = AudioOutput.TryOpen(Mixer.SampleRate, channels: 1);
            do
                PlayUntilSilent(output);
            while (!_isStopping && _wake.WaitOne(Linger));
        }
    }

    // Without a device the sounds are still used up, or they would all play at once when one is plugged in.
    private void PlayUntilSilent(AudioOutput? output)
    {
        while (!_isStopping && !mixer.IsSilent)
        {
            if (output?.Queued > Lead)
            {
                Thread.Sleep(RefillInterval);
                continue;
            }

            mixer.Mix(_block);
            output?.Write(_block);
        }
    }
}
