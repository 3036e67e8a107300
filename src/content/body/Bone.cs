/*
 * Names the joints for skeleton lookups and skin weights; left bones run from 5 to 14 and their
 * right twins follow ten later in matching order.
 */
namespace Ostrana.Content;

/// <summary>The bones that every figure has, parents before children.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    LeftThumb,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    RightThumb,
    RightThigh,
    RightShin,
    RightFoot,
}
