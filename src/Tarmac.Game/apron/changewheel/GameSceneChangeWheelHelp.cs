using Tarmac.Engine.Core;
using Tarmac.Engine.Rendering;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.ChangeWheel;

/// <summary>
/// On a wheel picture of a later scene: once a wheel change has fitted a new front wheel, shows the fitted wheel of its
/// kind (front or back; a back wheel never fitted leaves the picture empty).
/// </summary>
public sealed class GameSceneChangeWheelHelp : Script
{
    public WheelKind type;

    public enum WheelKind
    {
        Font = 0,
        Back = 1,
    }

    protected override void OnFirstFrame()
    {
        var data = App.GetData();
        if (data.FontWheel is null)
        {
            return;
        }

        if (GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Sprite = type == WheelKind.Font ? data.FontWheel : data.BackWheel;
        }
    }
}
