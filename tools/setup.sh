# What ./play, ./test and ./dev have in common. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-nanum libgl1 libgl1-mesa-dri libx11-6 libxext6)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. On other systems the build and the game say what they lack.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install ${missing[*]}. Install them by hand and try again."
}

# Builds a project or the solution, and says nothing more unless that fails.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: dotnet was not found."
  echo "Building..." >&2
  local output
  output=$(dotnet build "$root/$1" -c Release -v q -clp:NoSummary 2>&1 </dev/null) || fail "$output"
}

# Builds a project unless no source, and no folder of sources, has changed since this last built it.
build_if_changed() {
  local stamp="$root/artifacts/built-${1##*/}"
  if [[ -f $stamp && -d $root/artifacts/baked && -d $root/artifacts/bin ]] &&
    [[ -z $(find "$root"/{src,tools,content,*.props} -newer "$stamp" -print -quit) ]]; then
    return
  fi

  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  build "$1"
  mv "$stamp.started" "$stamp"
}
