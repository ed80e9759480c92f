/*
 * Keys the eye meshes in Face and their objects in FaceParts.
 */
namespace Pulvero.Content;

internal enum EyeShape
{
    Open,
    Shut,
    Beaming,
    Squeezed,
}
