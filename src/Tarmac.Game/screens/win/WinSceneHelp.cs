using Tarmac.Engine.Animation;
using Tarmac.Engine.Core;
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Win;

/// <summary>
/// Plays the win overlay once it starts: the win music, the dinosaur cheering twice, and the three stars filling in
/// with a chime each, the two routines side by side.
/// </summary>
public sealed class WinSceneHelp : Script
{
    public Skeleton bg_liaghe = null!;
    public Skeleton _dinosaur = null!;
    public Skeleton fg_start = null!;

    protected override void OnFirstFrame()
    {
        App.GetAudio().PlayAudio("win_music", false, 1f, 1f);
        StartRoutine(CheerTwice());
        StartRoutine(FillStars());
    }

    private IEnumerator<Wait?> CheerTwice()
    {
        Cheer();
        yield return Wait.Seconds(1.333f);
        _dinosaur?.State.SetAnimation(0, "standby", false);
        yield return Wait.Seconds(0.6f);
        Cheer();
        yield return Wait.Seconds(1.33f);
        _dinosaur?.State.SetAnimation(0, "standby", true);
    }

    private void Cheer()
    {
        _dinosaur?.State.SetAnimation(0, "victory", false);
        App.GetAudio().PlayAudio("year", false, 1f, 1f);
    }

    private IEnumerator<Wait?> FillStars()
    {
        yield return Wait.Seconds(2f);
        if (fg_start is not null)
        {
            fg_start.TimeScale = 1f;
            fg_start.State.SetAnimation(0, "3star", false);
        }

        App.GetAudio().PlayOneShot("star", 1f, 1f);
        yield return Wait.Seconds(0.25f);
        App.GetAudio().PlayOneShot("star", 1f, 1f);
        yield return Wait.Seconds(0.3f);
        App.GetAudio().PlayOneShot("star", 1f, 1f);
    }
}
