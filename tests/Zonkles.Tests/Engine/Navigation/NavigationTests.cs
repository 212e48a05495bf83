/*
 * Sends agents over the yard's walkable surface and checks their routes, arrival times and
 * behaviour at barriers and near one another. NavSurface is static and answers for the scene that
 * exists at the moment, so a Yard has to be built before it is asked anything. SetDestination only
 * gives the order; the agent moves while the yard runs, and its Destination turns null once the
 * trip is over.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AnAgentGetsFromAnywhereToAnywhereBrisklyAndNeverThroughASolid(float framesPerSecond)
    {
        var yard = new Yard(framesPerSecond);
        var agent = Yard.SpawnAgent(Yard.Outside);
        var (vertices, _) = NavSurface.Triangulate();
        List<Collider> solids = [];
        List<Vector3> path = [];
        yard.FramePassed += () =>
        {
            // The sphere reaches from 0.6 to 1.4 above the agent's position, so the floor
            // underfoot does not count as a hit.
            var body = Shape.Sphere(agent.Owner.Position + Vector3.UnitY, 0.4f);
            Solids.FindNear(body, solids);
            Assert.DoesNotContain(solids, solid => solid.Shape.Overlaps(body));
        };

        for (int trip = 0; trip < 60; trip++)
        {
            // Trips 0, 6, 12 and so on go to the terrace, so the stairs are used whatever the dice
            // give.
            var goal = trip % 6 == 0 ? Yard.OnTerrace : Dice.Gameplay.Pick(vertices);
            NavSurface.FindPath(agent.Owner.Position, goal, path);
            // Pairs each point with the one before it, the agent's position coming first: a path
            // of a, b gives start to a plus a to b.
            float length = path.Zip(path.Prepend(agent.Owner.Position), Vector3.Distance).Sum();
            agent.SetDestination(goal);
            // The time allowed is the walk at full speed plus a tenth and one second: 20 units at
            // speed 5 would get 5.4 seconds.
            yard.RunUntil(() => agent.Destination is null, (length / agent.Speed * 1.1f) + 1);
            Assert.InRange(Vector3.Distance(agent.Owner.Position, goal), 0, 0.2f);
        }
    }

    [Fact]
    public void PathsAmongScatteredPostsAreNearlyStraight()
    {
        // Built only for its effect on the scene, which FindPath reads.
        _ = new Yard();
        List<Vector3> path = [];
        for (int i = 0; i < 200; i++)
        {
            var from = new Vector3(Dice.Gameplay.Float(10, 38), 0, -38);
            var to = new Vector3(Dice.Gameplay.Float(10, 38), 0, 38);
            NavSurface.FindPath(from, to, path);
            // A straight line of 76 units may grow to about 79. The lower bound catches a path
            // that stops short, with a little room for rounding.
            Assert.InRange(path.Zip(path.Prepend(from), Vector3.Distance).Sum() / Vector3.Distance(from, to), 0.999f, 1.04f);
        }
    }

    [Fact]
    public void AClosedAreaIsNoGroundAndAFailedSampleGivesBackThePosition()
    {
        var yard = new Yard();
        var agent = Yard.SpawnAgent(Yard.OnTerrace + Vector3.UnitY);
        Assert.True(agent.IsOnMesh);
        // Spawned one unit too high, the agent has been set down on the surface.
        Assert.Equal(Yard.OnTerrace, agent.Owner.Position);

        yard.Upstairs.Active = false;
        // No frame has run since the area was closed, so the surface must notice the change when
        // it is queried.
        Assert.All(NavSurface.Triangulate().Vertices, vertex => Assert.Equal(0, vertex.Y));
        Assert.False(NavSurface.TrySample(Yard.OnTerrace, 2, out var sampled));
        Assert.Equal(Yard.OnTerrace, sampled);
        yard.RunFrames();
        Assert.Equal(Yard.OnTerrace.Flat(), agent.Owner.Position);
    }

    [Fact]
    public void ABarrierMakesStrangersWaitAndLetsAnyoneOut()
    {
        var yard = new Yard();
        var (owner, stranger, guest) = (Yard.SpawnAgent(Yard.Field), Yard.SpawnAgent(Yard.Outside), Yard.SpawnAgent(Yard.OnTerrace));
        var gate = Yard.CloseGate();
        // Only the owner is admitted; the guest starts on the terrace and must get out without
        // being let through by this rule.
        gate.Admits = mover => mover == owner.Owner;
        owner.SetDestination(Yard.InRoom);
        stranger.SetDestination(Yard.InRoom + Vector3.UnitX * 3);
        guest.SetDestination(Yard.Field);
        yard.Run(20);

        Assert.Equal([true, false, false], new[] { owner, stranger, guest }.Select(agent => gate.Contains(agent.Owner.Position)));
        Assert.InRange(stranger.Owner.Position.Z, -7, -6);
        Assert.DoesNotContain(NavSurface.Triangulate(stranger.Owner).Vertices, gate.Contains);

        gate.Enabled = false;
        // No new order is given: the stranger has kept its destination while waiting and goes on
        // once the gate is off.
        yard.RunUntil(() => stranger.Destination is null, 4);
    }

    [Fact]
    public void AgentsPassEachOtherHeadOnAndShareADestinationWithoutOverlap()
    {
        var yard = new Yard();
        var (one, other) = (Yard.SpawnAgent(Yard.Field), Yard.SpawnAgent(Yard.Field + new Vector3(0, 0, 10)));
        one.SetDestination(other.Owner.Position);
        // No frame has run yet, so this still reads the starting place of the first agent and the
        // two swap positions.
        other.SetDestination(one.Owner.Position);
        yard.RunUntil(() => one.Destination is null && other.Destination is null, 3);

        // Giving the order again each frame keeps both agents pressing towards one point. The
        // distance must then show that they neither overlap nor drift apart.
        yard.FramePassed += () => Array.ForEach([one, other], agent => agent.SetDestination(Yard.Outside));
        yard.Run(8);
        Assert.InRange(one.Owner.DistanceTo(other.Owner), 0.8f, 1.5f);
    }

    [Fact]
    public void AnImpulseThrowsAnAgentInAnArcThatEndsOnTheMesh()
    {
        var yard = new Yard();
        var agent = Yard.SpawnAgent(new Vector3(-4, 0, 2));
        float highest = 0;
        yard.FramePassed += () => highest = MathF.Max(highest, agent.Owner.Position.Y);
        agent.Owner.Get<Body>().AddImpulse(new Vector3(-10, 5, 0));
        yard.Run(2);

        Assert.InRange(highest, 0.7f, 1.5f);
        // The throw carries the agent 3.1 units along X and must leave it at height 0 again.
        Assert.InRange(Vector3.Distance(agent.Owner.Position, new Vector3(-7.1f, 0, 2)), 0, 0.01f);
    }
}
