# Shared by the scripts at the top of the repository, which source it from there.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Whether the system has what a Debian package provides, whichever way it was installed.
provided() {
  case $1 in
    fonts-noto-cjk) [ -n "$(fc-list :lang=ja:lang=ko:lang=zh-cn 2>/dev/null)" ] ;;
    fontconfig) command -v fc-list >/dev/null ;;
    xvfb) command -v Xvfb >/dev/null ;;
    desktop-file-utils) command -v desktop-file-validate >/dev/null ;;
    appstream) command -v appstreamcli >/dev/null ;;
    libglib2.0-bin) command -v gio >/dev/null ;;
    x11-utils) command -v xprop >/dev/null ;;
    gnome-sudoku) [ -x /usr/games/gnome-sudoku ] || command -v gnome-sudoku >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# Installs the missing ones among the given packages when run as root on Debian. Otherwise, or if that fails, says how to
# and goes on. Other systems than Linux bring the fonts along and have no use for the rest.
want_packages() {
  [ "$(uname)" = Linux ] || return 0
  missing=
  for package; do
    provided "$package" || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null; then
    echo "Installing$missing..." >&2
    if { apt-get update && DEBIAN_FRONTEND=noninteractive apt-get install -y $missing; } </dev/null >/dev/null 2>&1; then
      return 0
    fi
  fi
  echo "Some system packages are missing. On Debian: sudo apt-get install$missing" >&2
}

# Builds the game in Release, saying nothing unless that fails, and leaves the executable's path in $game.
build_game() {
  if ! output=$(dotnet build "$root/src/Sudoku.Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  game=$root/artifacts/bin/Sudoku.Desktop/release/sudoku
}

# Builds everything that the tests need, saying nothing unless that fails.
build_tests() {
  if ! output=$(dotnet build "$root/Sudoku.slnx" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}
