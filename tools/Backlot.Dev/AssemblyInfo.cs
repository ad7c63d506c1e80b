[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Backlot.Dev.Tests")]
