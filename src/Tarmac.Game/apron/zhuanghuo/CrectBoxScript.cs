using System.Numerics;
using Tarmac.Engine.Core;
using Tarmac.Engine.Resources;
using Tarmac.Engine.Timing;
using Tarmac.Game.Core;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>
/// The cargo spawner: six crates drawn with repetition from <see cref="boxs"/>, one at each of the first six spawn points,
/// or a set of three animals (one row of <see cref="m_AnimalArray"/>) that come one at a time at the fourth point, each
/// half a second after the one before has left.
/// </summary>
public sealed class CrectBoxScript : Script
{
    public const string PieceName = "货物箱子";
    public const int CrateCount = 6;
    public const int AnimalCount = 3;
    public const float CrateGapSeconds = 0.1f;
    public const float AnimalDelaySeconds = 0.5f;
    public const int AnimalPoint = 3;

    public ZhuangHuoManager zhuangHuoManager = null!;
    public List<ObjectTemplate> boxs = [];
    public List<ObjectTemplate> animals = [];
    public List<SceneObject> crectPos = [];
    public int crectAnimal_index;
    public List<Vector3> m_AnimalArray = [];
    public Vector3 m_AnimalIndex;
    public int m_boxIndex;

    public CrectBoxScript() => RegisterRoutine(nameof(SpawnCrates), SpawnCrates);

    public void SpawnCargo()
    {
        switch (App.GetData().GetCargoKind())
        {
            case MgrData.CargoBox:
                zhuangHuoManager.SetCrateCount(CrateCount);
                StartRoutine(nameof(SpawnCrates));
                break;
            case MgrData.CargoAnimal:
                zhuangHuoManager.SetCrateCount(AnimalCount);
                crectAnimal_index = 0;
                m_AnimalIndex = m_AnimalArray[Runtime.Random.Range(0, m_AnimalArray.Count)];
                ScheduleAnimal();
                break;
        }
    }

    /// <summary>The next animal of the set, if the set has one left.</summary>
    public void SpawnNextAnimal()
    {
        if (crectAnimal_index <= 1)
        {
            crectAnimal_index++;
            ScheduleAnimal();
        }
    }

    private void ScheduleAnimal()
    {
        Runtime.Log.Message("生成箱子1" + Runtime.Scenes.ActiveSceneName);
        App.GetTool().Delay(AnimalDelaySeconds, SpawnAnimal);
    }

    private void SpawnAnimal()
    {
        if (Runtime.Scenes.ActiveSceneName != ZhuangHuoLayout.SceneName)
        {
            return;
        }

        var pick = crectAnimal_index switch
        {
            0 => m_AnimalIndex.X,
            1 => m_AnimalIndex.Y,
            _ => m_AnimalIndex.Z,
        };
        Place(animals[(int)pick], AnimalPoint, crectAnimal_index);
        Runtime.Log.Message("生成箱子2" + Runtime.Scenes.ActiveSceneName);
    }

    private IEnumerator<Wait?> SpawnCrates()
    {
        for (var n = 0; n < CrateCount; n++)
        {
            m_boxIndex = Runtime.Random.Range(0, boxs.Count);
            Place(boxs[m_boxIndex], n, n);
            yield return Wait.Seconds(CrateGapSeconds);
        }

        yield return Wait.PhysicsStep;
    }

    private void Place(ObjectTemplate template, int point, int number)
    {
        var piece = Runtime.Instantiate(template, crectPos[point].Transform);
        piece.Name = PieceName + number;
        piece.Transform.LocalPosition = Vector3.Zero;
    }
}
