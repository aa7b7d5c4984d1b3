namespace Zindrel.Client;

/// <summary>Each shot flashes the muzzle for three frames and bounces the gun and the camera.</summary>
public sealed partial class Guns
{
    public static float GunShotBounce;

    // The body's own colour while a flash is showing, so that a flash cut short by the next shot cannot leave it white.
    private static Color? bodyRestColour;

    public IEnumerator<Wait> MuzzleFlashAction()
    {
        var body = GunObject?.GetComponent<MeshRenderer>()?.Material;
        if (GunLight is not null)
        {
            GunLight.Intensity = GunLightIntensity + GunLightFlashAmount;
        }
        else if (body is not null)
        {
            bodyRestColour ??= body.Color;
            body.Color = Color.White;
        }
        foreach (var point in MuzzleFlash)
        {
            if (HasFlare(point))
            {
                StopRoutine(nameof(MuzzleFlareAction));
                StartRoutine(MuzzleFlareAction(point), nameof(MuzzleFlareAction));
                continue;
            }
            if (point.GameObject.GetComponent<ParticleSystem>() is { } particles)
            {
                point.GameObject.SetActive(true);
                Replay(particles);
            }
            if (point.GameObject.GetComponent<MeshRenderer>() is { } quad)
                quad.Enabled = true;
            point.Rotate(new Vector3(0, 0, random.Next(360)));
            point.LocalScale = new Vector3(random.Range(1, 2) * 20 * (Held.Accuracy * 0.5f + 0.5f) * SizeScale);
        }

        for (int FrameCount = 0; FrameCount < 3; FrameCount++)
        {
            foreach (var point in MuzzleFlash)
                point.Rotate(new Vector3(0, 0, 100 * World.Time.Delta));
            yield return Wait.Frame;
        }

        if (GunLight is not null)
            GunLight.Intensity = GunLightIntensity;
        else if (body is not null && bodyRestColour is { } OriginalColor)
            body.Color = OriginalColor;
        bodyRestColour = null;
        foreach (var point in MuzzleFlash)
        {
            if (!HasFlare(point) && point.GameObject.GetComponent<MeshRenderer>() is { } quad)
                quad.Enabled = false;
        }
    }

    /// <summary>A flare shines at full brightness and dims away over about a third of a second.</summary>
    public IEnumerator<Wait> MuzzleFlareAction(Transform Flash)
    {
        if (FlareBrightness == 0 || Flash.GameObject.GetComponent<LensFlare>() is not { } TheFlare)
            yield break;
        TheFlare.GameObject.SetActive(true);
        float f = 0;
        TheFlare.Brightness = FlareBrightness;
        yield return Wait.Frame;
        while (true)
        {
            f += 3 * World.Time.Delta;
            if (f >= 1)
            {
                TheFlare.GameObject.SetActive(false);
                yield break;
            }
            TheFlare.Brightness = FlareBrightness * (1 - f);
            yield return Wait.Frame;
        }
    }

    /// <summary>Kicks the aim and raises <see cref="GunShotBounce"/> quickly, then halves it away. A restart rises from where it is.</summary>
    public IEnumerator<Wait> GunBounce()
    {
        var gun = Held;
        float RecoilScale = 1 - 0.5f * gun.Recoil;
        CrosshairDrift += RecoilScale * (1 - 0.5f * gun.Accuracy) * 10;
        while (GunShotBounce < RecoilScale * 0.09f)
        {
            GunShotBounce += World.Time.Delta * (0.19f - GunShotBounce) * 0.5f * 15;
            yield return Wait.Frame;
        }
        while (GunShotBounce > 0.001f)
        {
            GunShotBounce /= 2;
            yield return Wait.Frame;
        }
    }
}
