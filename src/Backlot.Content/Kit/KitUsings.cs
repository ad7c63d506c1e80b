// The kit's type scale is called Type, as screens write it (Label(Type.Body)); in this project that name means the
// scale, not System.Type. Unused until a screen outside the kit's namespace writes it.
#pragma warning disable IDE0005
global using Type = Backlot.Content.Kit.Type;
