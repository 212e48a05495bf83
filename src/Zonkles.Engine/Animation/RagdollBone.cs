using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

/// <summary>
/// One limb of a ragdoll: a capsule from a joint to an end point in that joint's space, and how many degrees it may turn about each axis
/// from its rest pose.
/// </summary>
public sealed record RagdollBone(SceneObject Joint, Vector3 End, float Radius, float Mass, Vector3 LeastTurn, Vector3 MostTurn);
