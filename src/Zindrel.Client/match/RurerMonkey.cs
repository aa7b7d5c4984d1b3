/*
 * Holds one seat's mutable state in public fields that other code sets directly. The path
 * constants name bones relative to the model's root, and FindBones resolves them into the bone
 * fields. Set Model first, and run FindBones again after replacing it, or the bones still belong
 * to the old model.
 */
namespace Zindrel.Client;

/// <summary>One seat's avatar in a match: its model and bones, its gun, and what the peers say of it.</summary>
public sealed class RurerMonkey
{
    /// <summary>
    /// The other paths extend this one, so a changed bone name here carries down to both hands'
    /// chains.
    /// </summary>
    public const string Rig = "rig/root/ORG-hips/ORG-spine";
    public const string ChestPath = Rig + "/ORG-chest";
    public const string HeadPath = ChestPath + "/ORG-neck/ORG-head";
    public const string RightShoulderPath = ChestPath + "/ORG-shoulder_R";
    public const string RightArmPath = RightShoulderPath + "/ORG-upper_arm_R";
    public const string RightForearmPath = RightArmPath + "/ORG-forearm_R";
    public const string RightHandPath = RightForearmPath + "/ORG-hand_R";
    public const string LeftShoulderPath = ChestPath + "/ORG-shoulder_L";
    public const string LeftArmPath = LeftShoulderPath + "/ORG-upper_arm_L";
    public const string LeftForearmPath = LeftArmPath + "/ORG-forearm_L";

    public GameObject? Model;
    public Transform? Head, RightShoulder, RightArm, RightForearm, LeftShoulder, LeftArm, LeftForearm, Torso, Spine;
    public GameObject? Gun;
    public ParticleSystem? GunParticle;
    public LensFlare? GunFlare;
    public bool Stunned;
    public bool WeaponDrawn;
    /// <summary>
    /// Starts as no turn at all; a default quaternion would be all zeros, which is not a rotation.
    /// </summary>
    public Quaternion LookDirection = Quaternion.Identity;
    public string ChatColor = "";
    public Color ChatColorColor;
    public int StunCounter;
    public string PlanetName = "";
    public string PlanetString = "";

    /// <summary>Looks the bones up by their paths in the model.</summary>
    public void FindBones()
    {
        // Without a model, root is null and the lookups below reset the bones to null instead of
        // throwing.
        var root = Model?.Transform;
        Head = root?.Find(HeadPath);
        RightShoulder = root?.Find(RightShoulderPath);
        RightArm = root?.Find(RightArmPath);
        RightForearm = root?.Find(RightForearmPath);
        LeftShoulder = root?.Find(LeftShoulderPath);
        LeftArm = root?.Find(LeftArmPath);
        LeftForearm = root?.Find(LeftForearmPath);
        Torso = root?.Find(ChestPath);
        Spine = root?.Find(Rig);
    }
}
