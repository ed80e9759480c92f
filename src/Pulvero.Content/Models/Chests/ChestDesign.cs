namespace Pulvero.Content;

/// <summary>How a guest's chest looks. Both halves are modelled in place, closed and standing on the origin.</summary>
/// <param name="Wall">The colour of the wall behind the chests.</param>
/// <param name="Motif">The outline that is repeated on that wall, about 60 across and drawn round the origin.</param>
internal sealed record ChestDesign(Model Box, Model Lid, Color Wall, Color Shade, string Motif);
