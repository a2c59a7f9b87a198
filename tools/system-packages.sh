# Sourced by ./play and ./test. All that is said goes to standard error: standard output belongs to the game.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "trelm: the .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

TEXT_PACKAGES=(libfontconfig1 fonts-dejavu-core fonts-noto-core fonts-noto-cjk)
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libpulse0)

# On Debian and its kin, installs those of the given packages that are missing. Failing is not fatal.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $'\n'$installed == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "trelm: installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  {
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" ||
      echo "trelm: could not install them; going on without"
  } >&2 </dev/null
}
