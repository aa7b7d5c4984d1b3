namespace Zindrel.Content.Models;

/// <summary>The paths of a monkey's bones below its model root. Every bone points along its own −X.</summary>
public static class Bones
{
    public const string Rig = "rig", Root = Rig + "/root", Hips = Root + "/ORG-hips", Spine = Hips + "/ORG-spine", Chest = Spine + "/ORG-chest";
    public const string Neck = Chest + "/ORG-neck", Head = Neck + "/ORG-head", Badge = Chest + "/Badge";
    public const string ShoulderR = Chest + "/ORG-shoulder_R", UpperArmR = ShoulderR + "/ORG-upper_arm_R", ForearmR = UpperArmR + "/ORG-forearm_R", HandR = ForearmR + "/ORG-hand_R";
    public const string ShoulderL = Chest + "/ORG-shoulder_L", UpperArmL = ShoulderL + "/ORG-upper_arm_L", ForearmL = UpperArmL + "/ORG-forearm_L", HandL = ForearmL + "/ORG-hand_L";
    public const string ThighR = Hips + "/ORG-thigh_R", ShinR = ThighR + "/ORG-shin_R", FootR = ShinR + "/ORG-foot_R";
    public const string ThighL = Hips + "/ORG-thigh_L", ShinL = ThighL + "/ORG-shin_L", FootL = ShinL + "/ORG-foot_L";

    /// <summary>The one child of the model root that carries the face's materials: the skin first, the eyes second.</summary>
    public const string Face = "MrMo_A";

    /// <summary>Every bone, parents before children.</summary>
    public static readonly string[] All =
    [
        Hips, Spine, Chest, Neck, Head, ShoulderR, UpperArmR, ForearmR, HandR, ShoulderL, UpperArmL, ForearmL, HandL,
        ThighR, ShinR, FootR, ThighL, ShinL, FootL,
    ];
}
