using Tarmac.Engine.Core;
using Tarmac.Game.Core;

namespace Tarmac.Game.Screens.Title;

/// <summary>Sends the title's toy cars out one at a time: the first 2 s after the screen starts, then each as the one before it parks.</summary>
public sealed class TitleCarManager : Script
{
    public const float FirstCarAfterSeconds = 2f;

    public TitleCar[] titleCars = [];
    public int index;

    public void StartNextCar()
    {
        if (titleCars.Length == 0)
        {
            return;
        }

        titleCars[index].SetState(TitleCar.CarState.Move);
        index++;
        if (index > titleCars.Length - 1)
        {
            index = 0;
        }
    }

    protected override void OnFirstFrame() => App.GetTool().Delay(FirstCarAfterSeconds, StartNextCar);
}
