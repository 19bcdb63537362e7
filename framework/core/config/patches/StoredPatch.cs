using Vantor.Utility;
using static Vantor.ConfigTools;

namespace Vantor;

/// <summary>The patch that the device keeps, with the counter-patch that undoes it.</summary>
internal static class StoredPatch
{
    public static bool Exists => FileUtility.FileExists(LastPatchFilename, ConfigTargetDirectory);

    /// <summary>Whether there is one and it was made for the configuration of this build.</summary>
    public static bool IsInForce => Exists && Preferences.GetString(PatchedConfigHashKey, "") == GetConfigHash();

    public static string Text => Read(LastPatchFilename);

    public static string CounterText => Read(LastCounterPatchFilename);

    public static bool IsSameAs(string patchText) =>
        Preferences.GetString(LastPatchIdKey, "") == GetChecksum(patchText) && Text == patchText;

    public static void Store(string patchText, string counterPatchText)
    {
        try
        {
            FileUtility.WriteTextFile(LastCounterPatchFilename, counterPatchText, ConfigTargetDirectory);
            FileUtility.WriteTextFile(LastPatchFilename, patchText, ConfigTargetDirectory);

            // A write that is denied access logs that and returns.
            if (Text == patchText)
                Remember(GetChecksum(patchText), GetConfigHash());
        }
        catch (IOException)
        {
            Log.Error("Could not save patch on the disk because of I/O Exception");
        }
    }

    public static void Forget()
    {
        Remember(patchId: "", configHash: "");
        FileUtility.DeleteFile(LastPatchFilename, ConfigTargetDirectory);
        FileUtility.DeleteFile(LastCounterPatchFilename, ConfigTargetDirectory);
    }

    private static string Read(string fileName) => FileUtility.ReadTextFile(fileName, ConfigTargetDirectory) ?? "";

    private static void Remember(string patchId, string configHash)
    {
        Preferences.SetString(LastPatchIdKey, patchId);
        Preferences.SetString(PatchedConfigHashKey, configHash);
        Preferences.Flush();
    }
}
