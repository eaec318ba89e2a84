/*
 * Keeps a folder of WAV files in step with its sources, baking only what has changed. Bake
 * compares a hash of each source, and of all that the sources share, with the manifest of the last
 * run, and loads only stale files. Their sounds become jobs that run in parallel, and WAV files no
 * source claims are deleted at the end. The manifest is written before and after the jobs, so that
 * a broken run is not taken for a finished one.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;
using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>Turns scores and patches into the WAV files that the game plays.</summary>
public static class SoundBaker
{
    // A line for each baked sound: the hash of all that went into it, a tab, and its name.
    const string ManifestName = "baked.txt";

    /// <summary>Bakes what has changed and removes what no longer has a source. Gives the number of sounds baked.</summary>
    /// <exception cref="ContentException">A score or patch is broken.</exception>
    public static int Bake(string contentSoundFolder, string outputSoundFolder)
    {
        Directory.CreateDirectory(outputSoundFolder);
        var manifest = Path.Combine(outputSoundFolder, ManifestName);
        var baked = ReadManifest(manifest);
        var shared = SharedHash(contentSoundFolder);
        var hashes = new Dictionary<string, string>();
        var jobs = new List<Job>();
        foreach (var file in SourceFile.In(contentSoundFolder))
        {
            var hash = Hash(shared + File.ReadAllText(file.Path));
            // An unknown hash gives an empty group, hence the check for any. A missing WAV file
            // also makes its whole source stale.
            var isFresh = baked[hash].Any() && baked[hash].All(clip => File.Exists(WavPath(outputSoundFolder, clip)));
            var stale = isFresh ? [] : file.Load();
            jobs.AddRange(stale.Select(entry => new Job(file, entry.Clip, entry.Sound)));
            // A fresh file is not parsed, so its clip names come from the manifest.
            foreach (var clip in isFresh ? baked[hash] : stale.Select(entry => entry.Clip))
            {
                if (!hashes.TryAdd(clip, hash))
                {
                    throw file.Blame(clip, new NotationException(Path.GetFileName(clip), "names a sound of another file"));
                }
            }
        }

        if (jobs.Count > 0)
        {
            // Should baking stop half way, nothing that it touched may pass for fresh.
            WriteManifest(manifest, hashes.ExceptBy(jobs.Select(job => job.Clip), entry => entry.Key));
            Run(jobs, Orchestra.Load(contentSoundFolder), outputSoundFolder);
            // Reached only if every job succeeded; after a failure the shorter list stands, and
            // the next run bakes those files again.
            WriteManifest(manifest, hashes);
        }

        // This runs even without jobs, so that deleting a source deletes its sounds. The manifest
        // may then still list them, but the check for missing WAV files makes them stale should
        // the source return.
        RemoveAllBut(hashes.Keys, outputSoundFolder);
        return jobs.Count;
    }

    /// <summary>
    /// Writing and removal both use this full form, since removal compares paths as text.
    /// </summary>
    internal static string WavPath(string folder, string clip) => Path.GetFullPath(Path.Combine(folder, clip + ".wav"));

    static void Run(List<Job> jobs, Orchestra orchestra, string folder)
    {
        try
        {
            // Without buffering, a worker takes one job at a time, so a long score does not hold
            // up short ones queued behind it.
            var oneAtATime = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
            var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(oneAtATime, options, job => job.Run(orchestra, WavPath(folder, job.Clip)));
        }
        catch (AggregateException failures)
        {
            // Throws the first failure itself with its stack trace, so callers need not unwrap an
            // aggregate.
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
    }

    static void RemoveAllBut(IEnumerable<string> clips, string folder)
    {
        var present = Directory.GetFiles(Path.GetFullPath(folder), "*.wav", SearchOption.AllDirectories);
        foreach (var path in present.Except(clips.Select(clip => WavPath(folder, clip))))
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Without a manifest nothing is fresh, and everything is baked.
    /// </summary>
    static ILookup<string, string> ReadManifest(string path) =>
        (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => line.Split('\t')).ToLookup(fields => fields[0], fields => fields[^1]);

    static void WriteManifest(string path, IEnumerable<KeyValuePair<string, string>> hashes) =>
        File.WriteAllLines(path, hashes.Select(entry => $"{entry.Value}\t{entry.Key}"));

    static string SharedHash(string folder)
    {
        // Taking in the code's own hash means that a change to the synthesiser rebakes every
        // sound, as does one to the master gain or the orchestra's files.
        var code = typeof(SoundBaker).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(item => item.Key == "SourceHash");
        return Hash($"{code.Value} {Mixer.MasterGain} {string.Concat(Orchestra.Files(folder).Select(File.ReadAllText))}");
    }

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    sealed record Job(SourceFile Source, string Clip, Sound Sound)
    {
        public void Run(Orchestra orchestra, string path)
        {
            try
            {
                // A clip's name may contain folders, which must exist before the file is written.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                WavFile.Write(path, Mastering.Finish(Sound, orchestra).ToPcm());
            }
            catch (NotationException fault)
            {
                throw Source.Blame(Clip, fault);
            }
        }
    }
}
