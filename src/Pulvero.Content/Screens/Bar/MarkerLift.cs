namespace Pulvero.Content;

/// <summary>Lifts a bar marker that stays while its slot's buttons are open on top of them; one that goes shrinks where it was.</summary>
/// <remarks>It looks after the animators have moved on, so that a marker just told to go is seen going.</remarks>
internal sealed class MarkerLift(Element marker, Element buttons, Animator motion, float restingY, float liftedY) : Component
{
    protected override void OnAfterUpdate()
    {
        var y = buttons.Active && motion.CurrentState != "Hide" ? liftedY : restingY;
        if (marker.LocalPosition.Y != y)
            marker.At(y: y);
    }
}
