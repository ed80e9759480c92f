/*
 * Listens to the collisions of the body on its object and answers each with the first feedback set
 * whose limits fit the impact speed. That set then decides the sound, the pooled effect and the
 * haptic. The body is looked up once on creation, and the subscription follows enabling and
 * disabling. Without a body the component does nothing.
 */
namespace Pulvero.Game;

/// <summary>Gives the body on its object a sound, an effect and a haptic for its impacts.</summary>
public sealed class ExtendedRigidbody : Component
{
    private const float MinHearingDistance = 4;
    /// <summary>
    /// Below this length the effect's forward is nearly parallel to the normal, and its projection
    /// gives no usable direction.
    /// </summary>
    private const float ShortestAlignment = 0.02f;

    /// <summary>
    /// Can only put the body to sleep on creation; false leaves a sleeping body asleep.
    /// </summary>
    public bool sleeping;
    public float maxAngularVelocity = 60;
    public CollisionFeedback[] collisionSets = [];
    public RigidBody? body;

    public enum ImpactVibration
    {
        None,
        Small,
        Medium,
        Large,
    }

    /// <summary>A set without limits applies to every impact.</summary>
    public static bool ImpactForceWithinRange(CollisionFeedback feedback, float force) =>
        feedback is { minImpact: <= 0, maxImpact: <= 0 } || (feedback.minImpact < force && force < feedback.maxImpact);

    protected override void OnCreate()
    {
        body = Object.Find<RigidBody>();
        if (body is null)
            return;
        body.MaxAngularVelocity = maxAngularVelocity;
        body.IsSleeping |= sleeping;
    }

    protected override void OnEnable()
    {
        // A copy of a live object brings its subscription along.
        OnDisable();
        body?.Collided += OnCollision;
    }

    protected override void OnDisable() => body?.Collided -= OnCollision;

    private static void PlaySound(CollisionFeedback set, Vector3 at, float speed)
    {
        // An empty list, or no sound handed back by the player, leaves the impact silent.
        if (set.sounds.Length == 0 || Audio.PlayClipAt(set.sounds.GetRandomOrDefault(), at, useTimeScale: true) is not { } sound)
            return;
        // Grows with the impact and is not capped here: speed 3 with a volume of 0.2 gives 0.6.
        sound.source.Volume = speed * set.volume;
        // Maps a draw from 0 to 1 onto a spread around 1. With randomPitch at 0.1, a draw of 0.75
        // gives 1.05.
        sound.source.Pitch = 1 + (2 * Rng.Value() - 1) * set.randomPitch;
        sound.source.MinDistance = MinHearingDistance;
    }

    private static void ShowEffect(CollisionFeedback set, Collision collision)
    {
        // The array may hold nulls, so a draw can also mean no effect for this impact.
        if (set.effects.GetRandomOrDefault() is not { } template || ObjectPooling.Instance is not { } pool)
            return;

        // The copy is what turns: the pooled object stands at the origin, and would swing it away from the contact.
        var shown = pool.GetEffectObject(template, collision.Point, Quaternion.Identity).tempEffect!.Object;
        // Takes out the part of forward that points along the normal, which leaves the direction
        // within the surface. For forward (0.6, 0.8, 0) and normal (0, 1, 0) that is (0.6, 0, 0).
        var along = shown.Forward - collision.Normal * Vector3.Dot(shown.Forward, collision.Normal);
        if (set.alignEffectToSurface && along.Length() > ShortestAlignment)
            shown.Rotation = Rotations.Looking(along, collision.Normal);
    }

    private void OnCollision(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        // The order of the sets matters where their ranges overlap, as the first match wins. Both
        // limits are exclusive: with sets for 2 to 5 and 5 to 9, a speed of exactly 5 fits
        // neither.
        if (Array.Find(collisionSets, set => ImpactForceWithinRange(set, speed)) is not { } feedback)
            return;
        PlaySound(feedback, collision.Point, speed);
        ShowEffect(feedback, collision);
        if (feedback.vibrationType != ImpactVibration.None)
        {
            // None is ruled out above, so the default arm stands for Small.
            Vibration.Impact(feedback.vibrationType switch
            {
                ImpactVibration.Large => ImpactLevel.Heavy,
                ImpactVibration.Medium => ImpactLevel.Medium,
                _ => ImpactLevel.Light,
            });
        }
    }

    public sealed class CollisionFeedback
    {
        public string Name = "";
        public float minImpact;
        public float maxImpact;
        public AudioClip[] sounds = [];

        /// <summary>For each unit of impact speed.</summary>
        public float volume;
        public float randomPitch;
        public GameEffect?[] effects = [];
        public bool alignEffectToSurface;
        public ImpactVibration vibrationType;
    }
}
