namespace Zindrel.Client;

/// <summary>
/// The create form: it judges name and tag as they are typed, and opens the crest, motto and privacy, then CREATE, only once
/// both pass. A check that rewrites its own box runs again on the new text, so a box settles on text its check leaves alone.
/// </summary>
public sealed partial class Game
{
    /// <summary>A crew name needs more letters than this.</summary>
    public const int CrewNameShortest = 4;

    /// <summary>A tag has exactly this many letters.</summary>
    public const int CrewTagLength = 3;

    /// <summary>Empties and locks the form, keeping the motto, the privacy and the crest chosen before.</summary>
    public void CrewCreateReset()
    {
        (CrewNameApproved, CrewTagApproved) = (false, false);
        CrewCreateName?.SetTextWithoutNotify("");
        CrewCreateNameError?.GameObject.SetActive(false);
        CrewCreateTag?.SetTextWithoutNotify("");
        SetInteractable(CrewCreateTag, false);
        CrewCreateTagError?.GameObject.SetActive(false);
        SetInteractable(CrewCreatePrivacy, false);
        SetInteractable(CrewCreateIcon, false);
        SetInteractable(CrewCreateButton, false);
        SetInteractable(CrewCreateMotto, false);
        ShowText(CrewCreateIconTag, "");
    }

    /// <summary>Letters, digits and single spaces; more than three characters pass and open the tag.</summary>
    partial void CrewCheckName()
    {
        if (CrewCreateName is not { } box)
            return;
        string name = CrewTypedText(box.Value);
        if (name != box.Value)
            box.Value = name;
        CrewNameApproved = name.Length >= CrewNameShortest;
        CrewCreateNameError?.GameObject.SetActive(!CrewNameApproved);
        SetInteractable(CrewCreateTag, CrewNameApproved);
        if (!CrewNameApproved)
            SetInteractable(CrewCreateButton, false);
        CrewCheckBadge();
    }

    /// <summary>Upper-case letters, digits and single spaces; three pass, and a fourth is cut off.</summary>
    partial void CrewCheckTag()
    {
        if (CrewCreateTag is not { } box)
            return;
        string tag = CrewTypedText(box.Value).ToUpperInvariant();
        CrewTagApproved = tag.Length >= CrewTagLength;
        if (!CrewTagApproved)
            SetInteractable(CrewCreateButton, false);
        CrewCreateTagError?.GameObject.SetActive(!CrewTagApproved);
        if (tag.Length > CrewTagLength)
            tag = tag[..CrewTagLength];
        ShowText(CrewCreateIconTag, tag);
        if (tag != box.Value)
            box.Value = tag;
        CrewCheckBadge();
    }

    /// <summary>With name and tag passed, the crest, motto and privacy open.</summary>
    public void CrewCheckBadge()
    {
        bool open = CrewNameApproved && CrewTagApproved;
        SetInteractable(CrewCreatePrivacy, open);
        SetInteractable(CrewCreateIcon, open);
        SetInteractable(CrewCreateMotto, open);
        CrewCheckCreate();
    }

    /// <summary>CREATE is usable exactly while name and tag pass.</summary>
    partial void CrewCheckCreate() => SetInteractable(CrewCreateButton, CrewNameApproved && CrewTagApproved && CrewCreateEligible());

    /// <summary>An icon button of the chooser: that crest for the new crew.</summary>
    public void CrewChooseIconSelect(int IconIndex)
    {
        if (CrewCreateIconImage is not null)
            CrewCreateIconImage.Sprite = CrewIcon(IconIndex);
        CrewChooseIconMenu?.SetActive(false);
        CrewCreateIconIndex = IconIndex;
    }

    /// <summary>What a crew name or tag keeps of what was typed: letters, digits and single spaces; a lone space is nothing.</summary>
    public static string CrewTypedText(string typed)
    {
        var kept = Menus.KeyboardLetNumRurer(typed);
        while (kept.Contains("  ", StringComparison.Ordinal))
            kept = kept.Replace("  ", " ", StringComparison.Ordinal);
        return kept == " " ? "" : kept;
    }

    private static void SetInteractable(Selectable? control, bool usable)
    {
        if (control is not null)
            control.Interactable = usable;
    }
}
