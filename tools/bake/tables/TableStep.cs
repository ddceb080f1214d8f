/*
 * Each table becomes one bake job whose output address is the folder's prefix followed by the
 * file's address within that folder. Plan only describes the jobs; a file's text is read when its
 * job runs, and is written enciphered or plain as its folder's row says.
 */
namespace Brickyard.Bake;

/// <summary>Checks the tables under assets/tables and puts each at the address that its game reads it from.</summary>
public sealed class TableStep : IBakeStep
{
    private static readonly (string Folder, string Prefix, bool Enciphered)[] Folders =
    [
        ("assets/tables/building", "ConfigFile/", true),
        ("assets/tables/minigames", "Assets/AddressableRes/Config/", false),
        ("assets/tables/resources", "", false),
    ];

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        return from source in Folders
               from file in workspace.Files(source.Folder)
               let address = source.Prefix + workspace.AddressOf(file, source.Folder)
               select new BakeJob(workspace.NameOf(file), workspace.FingerprintOf(file), output =>
               {
                   // The parsed value is dropped, because the raw text is what gets written; files
                   // with another extension skip this read.
                   if (Path.GetExtension(file) == ".json") workspace.ReadJson(file);
                   if (source.Enciphered) output.EncipheredText(address, File.ReadAllText(file));
                   else output.Text(address, File.ReadAllText(file));
               });
    }
}
