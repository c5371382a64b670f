// Hands the arguments to CommandLine.Run, whose result becomes the process's exit code.
return Tesselor.Desktop.CommandLine.Run(args);
