namespace Zindrel.Content.Models;

/// <summary>The outfits in the order of their numbers, which the match prefix and the showroom use.</summary>
public static class Outfits
{
    public static readonly IReadOnlyList<Outfit> All =
    [
        new NakedLight(), new NakedMedium(), new NakedDark(), new CasualButtons(), new CasualTee(), new CasualPlaid(),
        new Construction(), new OfficeWorker(), new OfficeBoss(), new Police(), new Scientist(), new Suit(), new Doctor(),
        new Navy(), new Surgeon(), new Hazmat(), new Pilot(), new SecretAgent(), new Thief(), new Astronaut(), new Clown(), new Diver(),
    ];
}
