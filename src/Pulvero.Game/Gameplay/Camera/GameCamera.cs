/*
 * Keeps a pose as offset, rotation and distance, and composes the object's transform from it with
 * the shake added on top. GameStateChanged looks up the pose, which Assume then takes at once or
 * Glide reaches over one second. Tremble touches only the shake fields, so it can run beside
 * either. RefreshCameraPosition is where they meet: a glide calls it at each step, and
 * OnAfterUpdate calls it when no glide is running.
 */
namespace Pulvero.Game;

/// <summary>Moves to a pose for each state of the game, and shakes.</summary>
public sealed class GameCamera : Component
{
    private const int ShakeSegments = 10;

    public required Dictionary<GameLogic.GameState, CameraOrientation> cameraOrientations;
    public required Camera camera;
    public Curve transitionCurve = Curves.smooth;
    public bool autoPositionTransform = true;

    private Quaternion rotation = Quaternion.Identity;
    private Vector3 offset;
    private float distance = 5;
    private Vector3 shakeOffset;
    private Vector3 shakeRot;
    private Sequence? poseChange;
    private Sequence? shake;

    public CameraOrientation currentOrientation { get; private set; }

    public GameLogic.GameState currentCameraGameState { get; private set; }

    public bool Transition => poseChange is { IsRunning: true };

    public void GameStateChanged(GameLogic.GameState newState)
    {
        // The first pose of a scene is taken at once: gliding in from where the camera was made would swing the whole
        // bar into view as the opening juice drains.
        var isFirst = currentCameraGameState == GameLogic.GameState.None;
        // The lookup throws for a state without an entry, so each state that is passed in needs a
        // pose.
        currentOrientation = cameraOrientations[newState];
        currentCameraGameState = newState;
        if (The.gameUI.instantTransition || isFirst)
            SetOrientationImmediately(currentOrientation);
        else
            ChangeOrientation(currentOrientation);
    }

    public void SetOrientationImmediately(CameraOrientation newOrientation)
    {
        StopTransition();
        Assume(newOrientation);
        // The flag serves one change only; the next one glides again.
        The.gameUI.instantTransition = false;
    }

    public void ChangeOrientation(CameraOrientation newOrientation)
    {
        // Two glides would write the same fields. The new one starts from wherever the old one
        // stopped, so the view does not jump.
        StopTransition();
        poseChange = Run(Glide(newOrientation));
    }

    public void StopTransition() => CoroutineExt.Stop(ref poseChange);

    public void Shake(float duration, float posPower, float rotPower)
    {
        shake?.Stop();
        shake = Run(Tremble(duration, posPower, rotPower));
    }

    public void RefreshCameraPosition()
    {
        // When this is off the pose and shake values still change, but the object stays where
        // other code puts it.
        if (!autoPositionTransform)
            return;
        // The camera backs away from offset along its own view axis. With no rotation, a zero
        // offset and distance 8 it stands at (0, 0, -8).
        Object.Position = offset + shakeOffset + rotation.Rotate(new(0, 0, -distance));
        // The shake turns the camera about its own axes. It is left out of the position above, so
        // a roll does not swing the camera around its target.
        Object.Rotation = rotation * Rotations.Euler(shakeRot);
    }

    protected override void OnCreate() => The.camera = this;

    protected override void OnAfterUpdate()
    {
        if (!Transition)
            RefreshCameraPosition();
    }

    private void Assume(CameraOrientation pose)
    {
        camera.FieldOfView = pose.fieldOfView;
        distance = pose.distance;
        offset = pose.offset;
        rotation = Rotations.Euler(pose.rotation);
        RefreshCameraPosition();
    }

    private Steps Glide(CameraOrientation to)
    {
        // Captured once, because the tween overwrites these very fields; reading them live would
        // compound each step.
        var from = (camera.FieldOfView, distance, offset, rotation);
        yield return Wait.Tween(1, transitionCurve, a =>
        {
            camera.FieldOfView = Num.Lerp(from.FieldOfView, to.fieldOfView, a);
            distance = Num.Lerp(from.distance, to.distance, a);
            offset = Num.Lerp(from.offset, to.offset, a);
            rotation = Rotations.Lerp(from.rotation, Rotations.Euler(to.rotation), a);
            RefreshCameraPosition();
        });
    }

    private Steps Tremble(float duration, float posPower, float rotPower)
    {
        for (var segment = 0; segment < ShakeSegments; segment++)
        {
            // Starting from the present shake lets a new one take over from an interrupted one
            // without a jump.
            var (fromRot, fromOffset) = (shakeRot, shakeOffset);
            var (toRot, toOffset) = (Vector3.Zero, Vector3.Zero);
            // The last segment keeps both targets at zero, which brings the camera back to its
            // exact pose.
            if (segment < ShakeSegments - 1)
            {
                // Falls from 1 in steps of 0.1. With rotPower 15, segment 5 has strength 0.5 and
                // rolls by up to 7.5 either way.
                var strength = 1 - (float)segment / ShakeSegments;
                toRot.Z = Rng.Range(-rotPower * strength, rotPower * strength);
                toOffset = Rng.InsideSphere() * posPower * strength;
            }

            yield return Wait.Tween(duration / ShakeSegments, t =>
            {
                shakeRot = Num.Lerp(fromRot, toRot, t);
                shakeOffset = Num.Lerp(fromOffset, toOffset, t);
            });
        }
    }
}
