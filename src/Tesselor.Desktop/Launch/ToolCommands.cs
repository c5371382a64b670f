/*
 * Adds the editor, daily-set and card-order subcommands to the root command. AddTo builds them
 * through Tool, which gives them the shared --tool-dir option and turns tool and file errors into
 * LaunchException. The editor command opens a window or, with --pass, runs one batch pass over the
 * store and prints to the console. Batch work comes as a sequence of steps, which WithProgress
 * counts as its caller pulls them.
 */
using System.CommandLine;
using Tesselor.Tools;

namespace Tesselor.Desktop;

/// <summary>The subcommands of the level tools. Progress and reports go to the standard output.</summary>
static class ToolCommands
{
    const int ProgressLines = 10;

    static readonly Option<string> ToolDir = new("--tool-dir")
    {
        Description = "The folder that holds ToolData.",
        HelpName = "DIR",
        DefaultValueFactory = _ => "content",
    };

    /// <summary>
    /// The parser turns away other names, so Enum.Parse in Edit gets a valid one. Without the
    /// option the value is null, which is how Edit knows to open the window.
    /// </summary>
    static readonly Option<string> Pass = new Option<string>("--pass")
    {
        Description = "Run this batch pass over the whole store, without a window.",
        HelpName = "NAME",
    }.AcceptOnlyFromAmong(Enum.GetNames<BatchPass>());

    public static void AddTo(Command root)
    {
        root.Add(Tool("editor", "Edit the levels of ToolData/Tool.txt.", Edit, Pass));
        root.Add(Tool("daily-set", "Write ToolData/DCLevel.txt from the mirrored sets.", (dir, _) => WriteDailySet(dir)));
        root.Add(Tool("card-order", "Write GenCardOrder.csv.", (dir, _) => new GenCardOrder(dir, Console.WriteLine).Gen()));
    }

    static Command Tool(string name, string description, Action<string, ParseResult> run, params Option[] options)
    {
        var command = new Command(name, description) { ToolDir };
        Array.ForEach(options, command.Add);
        command.SetAction(parsed =>
        {
            // A ToolException, such as the one from RunPass, keeps its message as it is, while a
            // file error gains a hint about the folder. Other exceptions pass through unchanged.
            try
            {
                run(parsed.GetRequiredValue(ToolDir), parsed);
            }
            catch (ToolException error)
            {
                throw new LaunchException(error.Message);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw new LaunchException($"{error.Message} Give --tool-dir a folder that you can read and write.");
            }
        });
        return command;
    }

    static void Edit(string toolDir, ParseResult parsed)
    {
        if (parsed.GetValue(Pass) is { } pass)
            RunPass(toolDir, Enum.Parse<BatchPass>(pass));
        else
        {
            // Without its file the editor could only say so, so it refuses before a window opens, as the passes do.
            ToolFile.Of(toolDir, Mirror.None).MustExist();
            SceneCommands.OpenEditor(toolDir, parsed);
        }
    }

    static void RunPass(string toolDir, BatchPass pass)
    {
        var store = new DataManager(toolDir);
        store.LoadData();
        store.CheckHasSameTile(Console.WriteLine);

        var steps = new BatchPasses(store, Console.WriteLine).Run(pass);
        // ToList runs through the whole sequence, so a level that doesn't fit doesn't stop those
        // after it.
        var misfits = WithProgress(pass.ToString(), steps, store.LevelList.Count).Where(step => !step.Fits).ToList();
        if (pass == BatchPass.SaveAll && misfits.Count > 0)
        {
            var ids = string.Join(", ", misfits.Select(step => step.Level.ID));
            throw new ToolException(
                $"Tool.txt is written, but no place in the tray was found for the pieces of level {ids}; make them smaller.");
        }
    }

    static void WriteDailySet(string toolDir)
    {
        // WithProgress does nothing until it is enumerated; Count does that, so the rows are done
        // before the message below.
        var rows = WithProgress("daily-set", new DCLevelCreate(toolDir).FillDCLevel(), DCLevelCreate.Rows).Count();
        Console.WriteLine($"{rows} levels written to {new ToolFile(toolDir, ToolFile.Daily).Path}");
    }

    static IEnumerable<T> WithProgress<T>(string task, IEnumerable<T> steps, int total)
    {
        var done = 0;
        foreach (var step in steps)
        {
            // The left side reads done before it is raised, so a line appears only when a tenth is
            // crossed. Of 25 steps the third prints first: 2 * 10 / 25 is 0, and 3 * 10 / 25 is 1.
            // An empty sequence never gets here, so its total may be zero.
            if (done * ProgressLines / total < ++done * ProgressLines / total)
                Console.WriteLine($"{task}: {done}/{total}");
            yield return step;
        }
    }
}
