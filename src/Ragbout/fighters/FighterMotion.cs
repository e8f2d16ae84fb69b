using System.Numerics;
using Ragbout.Engine;
using Ragbout.Engine.Physics;

namespace Ragbout.Fighters;

/// <summary>
/// Standing, falling and jumping of a fighter's root, shared by both sides: out of the rising window an airborne
/// fighter falls an extra 15 units per second; on the ground the rising window is armed again.
/// </summary>
internal static class FighterMotion
{
    public const float ExtraFall = 15f;
    public const float RisingWindow = 0.5f;
    const float JumpScale = 50f;

    /// <summary>One physics step. Returns true when the fighter has just left the ground and its rising window starts.</summary>
    public static bool Step(Rigidbody2D? body, bool checkGround, ref bool checkhighest, ref bool test)
    {
        if (!checkGround && !checkhighest && body != null)
            body.MovePosition(body.Position + new Vector2(0f, -ExtraFall) * Time.FixedDeltaTime);
        if (checkGround)
        {
            checkhighest = true;
            test = true;
            return false;
        }
        if (!test) return false;
        test = false;
        return true;
    }

    /// <summary>Jumps when on the ground; true when it did (and the rising window starts).</summary>
    public static bool Jump(Rigidbody2D? body, bool checkGround, float forceJump)
    {
        if (!checkGround || body == null) return false;
        body.AddForce(Vector2.UnitY * forceJump * JumpScale, ForceMode2D.Impulse);
        return true;
    }
}
