# What ./play, ./tool and ./test share. Sourced, with $root set to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

packages_to_play=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxss1 libfontconfig1
  fonts-quicksand fonts-lemonada fonts-dejavu-core fonts-wqy-microhei
)
packages_to_test=("${packages_to_play[@]}" xvfb xauth xdotool)

# Installs those of the given Debian packages that are missing, and ICU where the .NET SDK cannot start without it.
# Other systems are left to their owners.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing as_root=()
  mapfile -t missing < <(missing_packages "$@" $(icu_package))
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  if ((EUID == 0)) || command -v sudo >/dev/null; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq </dev/null >/dev/null 2>&1 || true
    # The ICU library's name carries its version, which the package lists may only now tell.
    [[ " ${missing[*]} " == *" libicu "* ]] && mapfile -t missing < <(printf '%s\n' "${missing[@]}" | sed "s/^libicu$/$(icu_package)/")
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" \
      </dev/null >/dev/null && return
    mapfile -t missing < <(missing_packages "${missing[@]}")
  fi
  echo "These packages are missing and could not be installed: ${missing[*]}" >&2
  echo "Install them with: sudo apt-get install ${missing[*]}" >&2
  echo "Trying without them." >&2
}

# Those of the given Debian packages that are not installed, one a line.
missing_packages() {
  local installed package
  installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package; do
    [[ $installed == *"$package installed"* ]] || echo "$package"
  done
}

# Names the ICU package when dotnet is installed but cannot start for want of ICU; "libicu" when the package lists
# cannot tell which version this system offers.
icu_package() {
  command -v dotnet >/dev/null || return 0
  [[ $(dotnet --info 2>&1) == *"valid ICU package"* ]] || return 0
  apt-cache pkgnames libicu 2>/dev/null | grep -xE 'libicu[0-9]+' | sort -V | tail -1 | grep . || echo libicu
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Corvane needs the .NET 10 SDK, which is not installed." >&2
  exit 2
}

# Builds a project, unless nothing has changed since it was last built. Says nothing when all goes well.
build() {
  local project=$1 stamp log
  stamp="$root/artifacts/$(basename "$project").built"
  if [[ -f $stamp && -z $(find "$root"/{src,tools,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! log=$(dotnet build "$root/$project" -v q -clp:NoSummary -nodeReuse:false -m:1 2>&1 </dev/null); then
    rm "$stamp.$$"
    sort -u <<<"$log" >&2
    exit 1
  fi
  mv "$stamp.$$" "$stamp"
}

# Becomes the program that a project builds.
run() {
  local name
  name=$(basename "$1")
  need_dotnet
  build "$1"
  exec dotnet "$root/artifacts/bin/$name/debug/$name.dll" "${@:2}"
}
