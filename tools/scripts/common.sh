# What ./play, ./check and ./dev share. Sourced from the root of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the game needs, and for what its tests need besides.
play_packages=(fonts-comfortaa fonts-manrope fonts-noto-cjk libfontconfig1 libgl1 libegl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libpulse0 xdg-utils xfonts-base)
check_packages=(xvfb xdotool xclip openbox wmctrl imagemagick)

# Installs those of the named packages that are missing, saying so first.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep 'ok installed' >/dev/null || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the system packages that are missing: ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    { echo "They could not be installed; as root, run: apt-get install ${missing[*]}" >&2; return 1; }
}

# Builds the named projects or solutions, and speaks only if that fails.
build() {
  command -v dotnet >/dev/null || { echo "Glimra Tile needs the .NET 10 SDK: install it, then run this again." >&2; exit 1; }
  local project output
  for project in "$@"; do
    output=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  done
}

# Programs start through "dotnet": their own launchers find only a runtime that is in its standard place.
bake() { dotnet artifacts/bin/GlimraTile.Content/release/bake.dll "$@"; }
