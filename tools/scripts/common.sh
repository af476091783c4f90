# Shared by run.sh, playtest.sh and test.sh, which set $root before they read it.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libicu72)

fail() {
  echo "Lumo: $*" >&2
  exit 1
}

# Installs those of the Debian packages named that are missing, saying so first. On another Linux it can only name them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    name_missing "$@"
    return 0
  fi

  local package missing=() sudo=()
  for package in "$@"; do
    # Any version of ICU will do, and each release of a system has its own.
    dpkg-query -W -f '${db:Status-Status}\n' "${package/libicu72/libicu[0-9]*}" 2>/dev/null | grep -x installed >/dev/null || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Lumo needs these packages, and installs them now: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  # What apt says is shown only if it fails, as it runs to hundreds of lines; sudo asks for a password on the terminal itself.
  local said icu
  said=$("${sudo[@]}" apt-get update -qq 2>&1) || fail "the list of packages could not be updated:"$'\n'"$said"
  # Each release of the system names its ICU by its own version: take the newest that it has.
  icu=$(apt-cache pkgnames libicu 2>/dev/null | grep -xE 'libicu[0-9]+' | sort -V | tail -n 1)
  [ -z "$icu" ] || missing=("${missing[@]/#libicu72/$icu}")
  said=$("${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" 2>&1) \
    || fail "they could not be installed:"$'\n'"$said"$'\n'"As root, run: apt-get install ${missing[*]}"
}

name_missing() {
  local package libraries missing=()
  # Where the linker cannot list its libraries, only the programs are looked for.
  libraries=$(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) || libraries=''
  for package in "$@"; do
    case $package in
      libgl1) has_library libGL.so.1 || missing+=(libGL) ;;
      libegl1) has_library libEGL.so.1 || missing+=(libEGL) ;;
      libgl1-mesa-dri) compgen -G '/usr/lib*/*/dri/swrast_dri.so' >/dev/null || compgen -G '/usr/lib*/dri/swrast_dri.so' >/dev/null \
        || missing+=("Mesa's DRI drivers") ;;
      libx11-6) has_library libX11.so.6 || missing+=(libX11) ;;
      libxext6) has_library libXext.so.6 || missing+=(libXext) ;;
      libxcursor1) has_library libXcursor.so.1 || missing+=(libXcursor) ;;
      libxi6) has_library libXi.so.6 || missing+=(libXi) ;;
      libxrandr2) has_library libXrandr.so.2 || missing+=(libXrandr) ;;
      libicu72) has_library libicuuc.so || missing+=(ICU) ;;
      xvfb) command -v Xvfb >/dev/null || missing+=(Xvfb) ;;
      xdotool) command -v xdotool >/dev/null || missing+=(xdotool) ;;
      dbus) command -v dbus-daemon >/dev/null || missing+=(D-Bus) ;;
    esac
  done
  [ ${#missing[@]} = 0 ] || fail "please install these with your system's package manager: ${missing[*]}"
}

# For name_missing, whose list of the linker's libraries it reads.
has_library() { [ -z "$libraries" ] || [[ $libraries == *"$1"* ]]; }

# Builds a project in Release, and says nothing unless that fails.
build() {
  command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -m:1 2>&1) || fail "the build failed:"$'\n'"$output"
}

# Builds a project, then becomes its program.
build_and_run() {
  local name
  name=$(basename "$1")
  need_packages "${game_packages[@]}"
  build "$1"
  exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "${@:2}"
}
