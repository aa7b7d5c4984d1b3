namespace Zindrel.Client;

/// <summary>The badge: opening the drawing tool, saving what was drawn, and wearing a badge on a monkey's chest.</summary>
public sealed partial class Game
{
    public const string BadgeBonePath = "rig/root/ORG-hips/ORG-spine/ORG-chest/Badge";

    public static NDraw? nDraw;

    /// <summary>One slot a seat; slot 0 is also the player's own badge in the showroom.</summary>
    public static Mesh?[] BadgeMeshes = new Mesh?[3];

    /// <summary>Opens the tool on the saved badge, or on a white centre in a ring of a random bright hue.</summary>
    public void ShowDraw()
    {
        if (nDraw is null)
            return;
        var saved = Saver.Get("flag_Draw");
        nDraw.LoadDraw(saved != "" ? saved : NDraw.DrawToStr(BadgeString.Default(NDraw.Chance.Next(1, NDraw.ColorGridSize))));
        nDraw.ShowDraw(true, DrawCallback);
    }

    public void DrawCallback()
    {
        if (nDraw is null)
            return;
        Saver.Set("flag_Draw", nDraw.CurDrawString());
        SetBadgeMesh(0, Saver.Get("flag_Draw"));
        Saver.Save();
        ShowCharacter(Saver.GetInt("CurrentCharacter"));
    }

    public void DrawClosedNoSave() => ShowCharacter(Saver.GetInt("CurrentCharacter"));

    /// <summary>Rebuilds a seat's badge; "" and "x" leave it without one.</summary>
    public void SetBadgeMesh(int Index, string DrawString)
    {
        if (Index < 0 || Index >= BadgeMeshes.Length)
            return;
        BadgeMeshes[Index] = BadgeString.IsNone(DrawString) ? null : NDraw.DrawStrToMesh(DrawString);
    }

    /// <summary>Puts a seat's badge on the chest of a monkey model, lying down for the results and a stunned coworker.</summary>
    public void AssignBadge(GameObject TheChar, int Index, bool IsGameOver)
    {
        if (TheChar.Transform.Find(BadgeBonePath) is not { } badge)
            return;
        badge.LocalScale = new Vector3(0.186f, 0.76f, 0.186f);
        badge.LocalEulerAngles = new Vector3(180.96f, 87.65f, IsGameOver ? 80.74f : 68.42f);
        badge.LocalPosition = IsGameOver ? new Vector3(-0.035f, -0.091f, 0.201f) : new Vector3(-0.035f, -0.083f, 0.181f);
        var renderer = badge.GameObject.GetComponent<MeshRenderer>() ?? badge.GameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = Index >= 0 && Index < BadgeMeshes.Length ? BadgeMeshes[Index] : null;
    }
}
