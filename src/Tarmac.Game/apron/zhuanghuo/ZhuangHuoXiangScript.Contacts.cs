/*
 * Turns physics events into a cargo piece's effects. Trigger events keep the area flags, two of
 * which ZhuangHuoXiangZiDragHelp reads on release, and take a belt-riding piece out of play at the
 * DisappearName trigger. Collision events choose an impact sound, wobble the boom on first belt
 * contact and drive the piece along the belt.
 */
using System.Numerics;
using Tarmac.Engine.Physics;
using Tarmac.Game.Kit;

namespace Tarmac.Game.Apron.ZhuangHuo;

/// <summary>What a cargo piece meets: the drop and blocking areas, other pieces, the plane's door, and the belt that carries it.</summary>
public sealed partial class ZhuangHuoXiangScript
{
    protected override void OnTriggerEntered(Collider other)
    {
        SetFlag(other, true);
        // A piece dragged through this trigger stays in play, as its state is Drag. m_state is
        // left at InChuanSong, which ZhuangHuoXiang_Help ignores, so hiding the piece does not
        // lower the count again.
        if (other.Object.Name == DisappearName && m_state == CrateState.InChuanSong)
        {
            zhuangHuoManager.SetCrateCount(zhuangHuoManager.GetCrateCount() - 1);
            if (type == CargoType.animal)
            {
                zhuangHuoManager.crectBoxScript.SpawnNextAnimal();
            }

            Object.SetActive(false);
        }
    }

    protected override void OnTriggerExited(Collider other) => SetFlag(other, false);

    protected override void OnCollisionEntered(CollisionRecord collision)
    {
        // Each axis is judged alone, by size and not direction: (3, -9) is hard because 9 exceeds
        // 8, (0.5, -2) is soft and (0.5, 0.5) is silent.
        var hit = Vector2.Abs(collision.RelativeVelocity);
        if (hit.X > HardHit || hit.Y > HardHit)
        {
            Play(HardHitSound());
        }
        else if (hit.X > SoftHit || hit.Y > SoftHit)
        {
            Play(SoftHitSound());
        }

        if (collision.OtherObject.Name == BeltName && !m_touchedBelt)
        {
            m_touchedBelt = true;
            zhuangHuoManager.WobbleBoom();
        }
    }

    // Only a piece lying on the belt rides it: driven against the belt's end, one beside it would hang there.
    protected override void OnCollisionStaying(CollisionRecord collision)
    {
        if (collision.OtherObject.Name != BeltName || collision.Normal.Y < OnBeltNormalY)
        {
            return;
        }

        // The speed only ratchets up: with foce at 2, 3, then 1, the piece keeps 3. Y velocity is
        // passed through so that falling and bouncing go on.
        m_beltSpeed = MathF.Max(m_beltSpeed, zhuangHuoManager.chuanSongScript.foce);
        m_rigidbody2D.Velocity = new Vector2(-m_beltSpeed, m_rigidbody2D.Velocity.Y);
    }

    private void SetFlag(Collider other, bool on)
    {
        switch (other.Object.Tag)
        {
            case TagNames.TargetArea:
                isEnd = on;
                break;
            case TagNames.ZhuangHuoXiangZi:
                isCheck_XiangZi = on;
                break;
            case TagNames.ZhuangHuoCheck:
                isCheck = on;
                break;
        }
    }

    private string HardHitSound() => audioType switch
    {
        AudioType.MuXiang => "basket_crach" + Runtime.Random.Range(1, 6),
        AudioType.YouTong => "oil_big" + Runtime.Random.Range(1, 4),
        _ => "metal_big" + Runtime.Random.Range(1, 5),
    };

    private string SoftHitSound() => audioType switch
    {
        AudioType.MuXiang => "basket_bumpy" + Runtime.Random.Range(1, 5),
        AudioType.YouTong => "oil_small" + Runtime.Random.Range(1, 6),
        _ => "metal_small" + Runtime.Random.Range(1, 5),
    };
}
