# Sourced by ./play and ./test: checks for the .NET SDK, and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Tovrin needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

# The game's own launcher has to find a runtime that was installed outside the usual places.
DOTNET_ROOT=${DOTNET_ROOT:-$(dotnet --list-runtimes | sed -n '1s|.*\[\(.*\)/shared/.*|\1|p')}
export DOTNET_ROOT

# Font look-up, the window, and the scripts and flags that the game's own typeface lacks.
game_packages="libfontconfig1 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
  fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji"

# A display with no screen, a hand to click in it, a window manager to frame the window as a desktop does, and a
# compiler for the stand-in that tells the programs their C library is older than it is.
test_packages="xvfb xdotool openbox gcc"

is_installed() {
  dpkg-query --show --showformat '${db:Status-Status}\n' "$1" 2>/dev/null | grep -qx installed
}

# Runs a command as root, asking for a password only where somebody can type one.
as_root() {
  if [ "$(id -u)" = 0 ]; then
    "$@"
  elif ! command -v sudo >/dev/null; then
    return 1
  elif [ -t 0 ]; then
    sudo "$@"
  else
    sudo --non-interactive "$@"
  fi
}

apt_install() {
  as_root apt-get update -qq || return 1

  # ICU has its version in its package's name, which only the package lists know.
  local icu names="$*"
  icu=$(apt-cache search --names-only '^libicu[0-9]+$' | cut -d ' ' -f 1 | sort -V | tail -n 1)
  as_root env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --yes --no-install-recommends ${names/libicu/$icu} >/dev/null
}

# Never fails: without a package the game may lack a script's letters, or say itself what it cannot do.
ensure_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Tovrin uses these packages (by their Debian names); install any that you lack: libicu $*" >&2
    return 0
  fi

  local package missing=""
  is_installed 'libicu[0-9]*' || missing=" libicu"
  for package in "$@"; do
    is_installed "$package" || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  echo "Installing system packages:$missing" >&2
  apt_install $missing || echo "Going on without them. To install them yourself: sudo apt-get install$missing" >&2
}
