# What ./run, ./test and ./playtest share. Source it; it sets $root.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

die() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || die "Quillory needs the .NET 10 SDK: install it and put dotnet on the PATH."

# Runs a dotnet build command, and shows its output only if it fails.
quietly() {
  local output
  output=$(dotnet "$@" --verbosity quiet -nodeReuse:false 2>&1) || die "$output"
}

# Publishes the game, precompiled for this machine, unless nothing changed since the last time.
build_game() {
  local stamp=$root/artifacts/game/.built
  if [[ -x $root/artifacts/game/quillory && -e $stamp && -d $root/artifacts/game/content ]] &&
    [[ -z $(find "$root"/{src,content,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return
  fi
  echo "Building Quillory..." >&2
  rm -rf "$root/artifacts/game/content"
  quietly publish "$root/src/Quillory.Desktop" --configuration Release --output "$root/artifacts/game" \
    --use-current-runtime --no-self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true --artifacts-path "$root/artifacts/publish"
  touch "$stamp"
}

# The real window is tested on a virtual display, with a virtual mouse, and its calls to the disk are traced.
require_virtual_desktop() {
  command -v Xvfb >/dev/null && command -v xdotool >/dev/null && command -v strace >/dev/null && return
  local packages=(xvfb xdotool strace libgl1 libgl1-mesa-dri) as_root=()
  [[ $EUID -eq 0 ]] || as_root=(sudo --non-interactive)
  echo "Installing ${packages[*]}..." >&2
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}"
  } >/dev/null 2>&1 || die "Xvfb, xdotool and strace are needed. Install them, on Debian with: apt-get install ${packages[*]}"
}
