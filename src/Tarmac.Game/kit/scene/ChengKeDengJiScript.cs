using Tarmac.Engine.Core;

namespace Tarmac.Game.Kit;

/// <summary>Sends up to four passengers to board, in random order, 1.2 s apart from its first frame.</summary>
public sealed class ChengKeDengJiScript : Script
{
    public const float GapSeconds = 1.2f;

    public List<ChengKeItem> chengKeItemList = [];

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < 4 && chengKeItemList.Count > 0; i++)
        {
            var pick = Runtime.Random.Range(0, chengKeItemList.Count);
            chengKeItemList[pick].Fly(i * GapSeconds);
            chengKeItemList.RemoveAt(pick);
        }
    }
}
