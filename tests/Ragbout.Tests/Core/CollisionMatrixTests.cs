/*
 * Pins which pairs of layers touch, first by asking CollisionMatrix directly, then by applying it
 * to a new scene's physics world and reading two pairs back. The cases hold contacts that must
 * happen, such as a player's body with an enemy attack, and ones that must not, such as a player's
 * body with a player attack.
 */
using Ragbout.Core;

namespace Ragbout.Tests.Core;

/// <summary>The contacts the fights rely on, and the ones they must not have.</summary>
public class CollisionMatrixTests
{
    [Theory]
    [InlineData(Layers.PlayerBody, Layers.EnemyAttack, true)]
    [InlineData(Layers.EnemyBody, Layers.PlayerAttack, true)]
    [InlineData(Layers.PlayerBody, Layers.EnemyBody, true)]
    [InlineData(Layers.PlayerBody, Layers.PlayerAttack, false)]
    [InlineData(Layers.EnemyBody, Layers.EnemyAttack, false)]
    [InlineData(Layers.PlayerAttack, Layers.EnemyAttack, true)]
    [InlineData(Layers.PlayerAttack, Layers.PlayerAttack, false)]
    [InlineData(Layers.FighterRoot, Layers.Default, true)]
    [InlineData(Layers.FighterRoot, Layers.EnemyAttack, true)]
    [InlineData(Layers.FighterRoot, Layers.EnemyBody, true)]
    [InlineData(Layers.FighterRoot, Layers.Meteor, true)]
    [InlineData(Layers.FighterRoot, Layers.FighterRoot, false)]
    [InlineData(Layers.DeadPlayerBody, Layers.Default, true)]
    [InlineData(Layers.DeadEnemyBody, Layers.PlayerAttack, false)]
    [InlineData(Layers.DeadEnemyBody, Layers.PlayerBody, false)]
    [InlineData(Layers.DeadPlayerBody, Layers.FighterRoot, false)]
    [InlineData(Layers.ThrownWeapon, Layers.Default, true)]
    [InlineData(Layers.ThrownWeapon, Layers.EnemyBody, false)]
    [InlineData(Layers.LooseWeapon, Layers.FighterRoot, true)]
    [InlineData(Layers.HazardRoamer, Layers.HazardFence, true)]
    [InlineData(Layers.HazardRoamer, Layers.PlayerBody, true)]
    [InlineData(Layers.HazardRoamer, Layers.FighterRoot, true)]
    [InlineData(Layers.HazardFence, Layers.PlayerBody, false)]
    [InlineData(Layers.HazardFence, Layers.FighterRoot, false)]
    [InlineData(Layers.HazardFence, Layers.Default, false)]
    [InlineData(3, 25, true)]
    public void Layers_meet_as_the_fights_need(int a, int b, bool meet)
    {
        // Asked in both orders, because a pair has one answer whichever layer is named first; a
        // matrix filled on one side of its diagonal only would fail here.
        Assert.Equal(meet, CollisionMatrix.Collides(a, b));
        Assert.Equal(meet, CollisionMatrix.Collides(b, a));
    }

    [Fact]
    public void The_physics_world_takes_the_matrix()
    {
        var scene = new Engine.Scene();
        CollisionMatrix.Apply(scene.Physics);
        // The physics world is asked the opposite question, ignore rather than collide, so a pair
        // that Collides reports as false must read true here.
        Assert.True(scene.Physics.GetIgnoreLayerCollision(Layers.PlayerBody, Layers.PlayerAttack));
        Assert.False(scene.Physics.GetIgnoreLayerCollision(Layers.PlayerBody, Layers.EnemyAttack));
    }
}
