namespace Brasko.Engine;

// TODO(engine): remove once the engine has types; until then the global using needs this namespace to exist.
static class Placeholder;
