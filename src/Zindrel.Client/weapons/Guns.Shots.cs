namespace Zindrel.Client;

/// <summary>A shot's travel and landing: tracer, decal, spark, impact sound and the notice "GunsHit".</summary>
public sealed partial class Guns
{
    public const string OpponentFireCall = "OpponentFire";

    public static bool AllowOpponentFire;

    /// <summary>Flies the tracer to the shot's end point. The first step, which runs inside <see cref="Fire"/>, places the decal.</summary>
    public IEnumerator<Wait> MoveBullet(GameObject Bullet, TrailRenderer BulletTrailRenderer, RaycastHit RayInfo, bool WasYou)
    {
        var Destination = RayInfo.Point;
        var StartingPoint = Bullet.Transform.Position;
        float TheDistance = Vector3.Distance(StartingPoint, Destination);
        GameObject? d = null;
        int ModifiedBullet = -1;
        string? Tag = null;
        int Layer = 0;
        var LocalHitPoint = Vector3.Zero;
        if (BulletDecal is not null && BulletDecalArray.Count > 0)
        {
            ModifiedBullet = CurrentBulletDecal;
            d = BulletDecalArray[ModifiedBullet];
            d.Transform.SetParent(null, keepWorldPosition: true);
            d.Transform.Position = Destination + RayInfo.Normal * 0.01f;
            d.Transform.Rotation = Rotations.FromTo(Vector3.UnitY, RayInfo.Normal);
            if (RayInfo.Collider is not { } collider)
            {
                d.Transform.LookAt(Transform.Position);
            }
            else
            {
                var HitCollider = collider.GameObject;
                (Tag, Layer) = (HitCollider.Tag, HitCollider.Layer);
                LocalHitPoint = RayInfo.Point - HitCollider.Transform.Position;
                if (LayersToDestroyCollider.Contains(Layer))
                    collider.Enabled = false;
                if (LayersToAttachDecal.Contains(Layer))
                    d.Transform.SetParent(HitCollider.Transform, keepWorldPosition: true);
            }
            CurrentBulletDecal = (ModifiedBullet + 1) % BulletDecalArray.Count;
        }
        float i = 0;
        Bullet.Transform.Position = StartingPoint;
        yield return Wait.Frame;

        while (true)
        {
            i += BulletSpeed * World.Time.Delta / TheDistance;
            // Written so that a tracer with no way to go (0 / 0) lands too.
            if (!(i < 1))
                break;
            Bullet.Transform.Position = StartingPoint + (Destination - StartingPoint) * i;
            yield return Wait.Frame;
        }

        if (d is not null)
            d.SetActive(!LayersToHideDecal.Contains(Layer));
        if (Settings.Quality >= MinQualityForSpark && WasYou)
            ExecuteSpark(Destination, RayInfo.Normal);
        PlayImpact(Tag, Destination);
        if (d is not null)
        {
            if (RayInfo.Collider is not null)
            {
                d.Transform.Rotate(new Vector3(-90, 0, 0));
                d.Transform.Rotate(new Vector3(0, 0, random.Next(360)));
            }
            else if (FadeDecalOnNull)
            {
                StartRoutine(FadeDecal(d), nameof(FadeDecal));
            }
        }
        GameObject.Notify(GunsHitNotice, new BulletInfo(WasYou, RayInfo, StartingPoint, LocalHitPoint));
        BulletTrailRenderer.Time = 0;
        yield return Wait.Frame;
        Bullet.SetActive(false);
    }

    /// <summary>Shows the next spark of the pool at a point, facing along <paramref name="Norm"/> unless it is zero.</summary>
    public void ExecuteSpark(Vector3 Destination, Vector3 Norm)
    {
        if (Sparks.Count == 0)
            return;
        var s = Sparks[CurrentSpark];
        s.SetActive(false);
        s.Transform.Position = Destination + Norm * 0.01f;
        // A shot without a surface, as another player's is, shows its spark unturned, not along a surface of its last use.
        s.Transform.Rotation = Norm != Vector3.Zero ? Rotations.Look(Norm) : Quaternion.Identity;
        s.SetActive(true);
        if (s.GetComponentInChildren<ParticleSystem>() is { } particles)
            Replay(particles);
        CurrentSpark = (CurrentSpark + 1) % Sparks.Count;
    }

    /// <summary>Fades a decal out over about half a second on a material of its own, then hands it back to the pool.</summary>
    public IEnumerator<Wait> FadeDecal(GameObject TheDecal)
    {
        var renderer = RendererOf(TheDecal);
        var own = renderer?.Material?.Copy();
        if (renderer is not null && own is not null)
            renderer.Material = own;
        float Trans = 1;
        bool first = true;
        while (first || Trans > 0)
        {
            first = false;
            Trans -= 2 * World.Time.Delta;
            if (own is not null)
                own.Color = own.Color.WithAlpha(Trans);
            yield return Wait.Frame;
        }
        if (renderer is not null)
            renderer.Material = OriginalDecalMat;
        TheDecal.SetActive(false);
    }

    /// <summary>
    /// The other players' call for each of their shots. Their shots are drawn from the match's shot message instead, so
    /// a call is dropped at once rather than left waiting for a permission that nothing gives.
    /// </summary>
    public IEnumerator<Wait> OpponentFire(string RayDestinationString)
    {
        yield break;
    }

    private void PlayImpact(string? tag, Vector3 destination)
    {
        var (clips, divisor) = tag switch
        {
            ImpactTags.Glass => (GlassSounds, 60f),
            ImpactTags.Wood => (WoodSounds, 20f),
            ImpactTags.Metal => (MetalSounds, 40f),
            ImpactTags.SmallMetal => (SmallMetalSounds, 110f),
            ImpactTags.Body => (HitSounds, 80f),
            ImpactTags.Splat => (SplatSounds, 40f),
            ImpactTags.Sand => (SandSounds, 60f),
            _ => (WallSounds, 40f),
        };
        if (clips.Count == 0 || Menus.MuteSounds)
            return;
        var camera = Transform.Position;
        World.Audio.PlayAt(random.Pick(clips), camera + (camera - destination) / divisor, ImpactVolume);
    }

    private static void Replay(ParticleSystem particles)
    {
        particles.Stop();
        particles.Clear();
        particles.Play();
    }
}
