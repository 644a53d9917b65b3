/*
 * Passes the command-line arguments to AssetToolCommand.Run and exits with its result.
 */
using Soulfield.AssetTool;

return AssetToolCommand.Run(args);
