using Zindrel.Content.Models;
using Zindrel.Engine.Testing;
using Zindrel.Tools.ModelPreview;

// Renders contact sheets of the models to PNG files: outfits, faces, guns, the cabin from the game's cameras, artifacts.
//   dotnet run --project tools/ModelPreview -- [outfits|faces|guns|cabin|artifacts|all] [folder]   a rough software picture
//   xvfb-run -a dotnet run --project tools/ModelPreview -- gl [folder] [gun]                     the game's own renderer
//   dotnet run --project tools/ModelPreview -- counts                                            triangles and build times
string what = args.Length > 0 ? args[0] : "all";
string folder = args.Length > 1 ? args[1] : "preview";
var surfaces = new Surfaces(ShaderSet.Standard);

if (what is "outfits" or "all")
    Pictures.Outfits(surfaces, Path.Combine(folder, "outfits.png"));
if (what is "faces" or "all")
    Pictures.Faces(surfaces, Path.Combine(folder, "faces.png"));
if (what is "cabin" or "all")
    CabinPictures.Render(surfaces, Path.Combine(folder, "cabin.png"), [6, 7, 19]);
if (what is "guns" or "all")
    GunPictures.Render(surfaces, Path.Combine(folder, "guns.png"));
if (what is "artifacts" or "all")
    ArtifactPictures.Render(surfaces, Path.Combine(folder, "artifacts.png"));
if (what is "counts")
    Counts.Print(surfaces);
if (what is "gl")
    GlPictures.Render(Directory.CreateDirectory(folder).FullName, [6, 19, 20], args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 5);
