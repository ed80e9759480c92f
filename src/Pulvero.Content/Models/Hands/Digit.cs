namespace Pulvero.Content;

/// <summary>A finger or a thumb, from the knuckle to the tip.</summary>
internal sealed record Digit(float Radius, params (float X, float Y, float Z)[] Joints)
{
    public Vector3 this[int joint] => new(Joints[joint].X, Joints[joint].Y, Joints[joint].Z);

    /// <summary>The way that the nail faces.</summary>
    public Vector3 Back
    {
        get
        {
            var (along, outward) = (Heading(2), this[2] - new Vector3(0, 0.6f, 0.35f));
            return Vector3.Normalize(outward - along * Vector3.Dot(outward, along));
        }
    }

    public Vector3 Heading(int bone) => Vector3.Normalize(this[bone + 1] - this[bone]);

    public float RadiusAt(int joint) => Radius * (1.06f - 0.075f * joint);

    /// <summary>Puts a model that is built round the y axis on one of the three bones, pointing to the tip.</summary>
    public Model Wearing(Model model, int bone, float along = 0.5f) =>
        model.Toward(Heading(bone)).At(Vector3.Lerp(this[bone], this[bone + 1], along));
}
