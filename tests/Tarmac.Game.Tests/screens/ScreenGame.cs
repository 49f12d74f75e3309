using System.Numerics;
using Tarmac.Engine.Audio;
using Tarmac.Engine.Platform;
using Tarmac.Game.Core;

namespace Tarmac.Game.Tests.Screens;

/// <summary>
/// A headless game started in one scene, stepped frame by frame while it records when each sound started and when
/// each scene change was asked for (by game time since the scene's first frame).
/// </summary>
internal sealed class ScreenGame : IDisposable
{
    private int _playsSeen;

    public ScreenGame(string scene, SystemLanguage language = SystemLanguage.English, Action<ScreenGame>? beforeFirstFrame = null)
    {
        Game = new GameHost(language: language);
        Game.Runtime.Scenes.LoadNow(scene);
        App.EnsureInstance();
        beforeFirstFrame?.Invoke(this);
        StartTime = Game.Host.Time;
        Step();
    }

    public GameHost Game { get; }

    /// <summary>Game time at the scene's first frame.</summary>
    public float StartTime { get; }

    /// <summary>Seconds since the scene's first frame.</summary>
    public float Now => Game.Host.Time - StartTime;

    /// <summary>The scene changes the loader took, each with its delay, mode and time since the scene's first frame.</summary>
    public List<LoadRequest> Requests => [.. App.GetLevel().Requests.Where(r => r.Accepted).Select(r => r with { Time = r.Time - StartTime })];

    public List<(string Clip, float Time)> Sounds { get; } = [];

    public RecordingAudioBackend Audio => (RecordingAudioBackend)Game.Runtime.Audio.Backend;

    public float SoundTime(string clip) => Sounds.First(s => s.Clip == clip).Time;

    public void Step()
    {
        Game.Host.Step();
        var plays = Audio.Plays.ToList();
        for (; _playsSeen < plays.Count; _playsSeen++)
        {
            Sounds.Add((plays[_playsSeen].ClipName!, Now));
        }
    }

    public void RunFor(float seconds)
    {
        var end = Now + seconds;
        while (Now < end - 1e-4f)
        {
            Step();
        }
    }

    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        var end = Now + maxSeconds;
        while (!condition())
        {
            if (Now > end)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>A finger down and up at a screen point (pixels from the bottom left), over two frames.</summary>
    public void Tap(Vector2 screen)
    {
        Game.Host.TouchDown(0, screen.X, screen.Y);
        Step();
        Game.Host.TouchUp(0, screen.X, screen.Y);
        Step();
    }

    public void Dispose() => Game.Dispose();
}
