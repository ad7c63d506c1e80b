namespace Backlot.Engine;
