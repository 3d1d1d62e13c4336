# What ./play, ./tool and ./test share. Sourced, with $root set to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

sdk_package=dotnet-sdk-10.0
os_release=/etc/os-release

# What the SDK needs beside itself and a bare system lacks: ICU, OpenSSL and the certificates that let it fetch
# packages. ICU and OpenSSL are named by family, as their packages' names carry their versions.
packages_for_sdk=(ca-certificates libicu libssl)

packages_to_play=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libxss1 libfontconfig1
  fonts-quicksand fonts-lemonada fonts-dejavu-core fonts-wqy-microhei "${packages_for_sdk[@]}"
)
# The tests travel through time zones, whose rules a bare system may lack.
packages_to_test=("${packages_to_play[@]}" xvfb xauth xdotool tzdata)

# Installs those of the given Debian packages that are missing, and the SDK where the package lists offer it. Other
# systems are left to their owners.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing as_root=()
  mapfile -t missing < <(
    missing_packages "$@"
    command -v dotnet >/dev/null || echo "$sdk_package"
  )
  ((${#missing[@]})) || return 0

  is_root || as_root=(sudo)
  # The lists of a fresh system are empty, and those of an old one may not know the SDK or name the newest ICU.
  may_install && { "${as_root[@]}" apt-get update -qq </dev/null >/dev/null 2>&1 || true; }
  mapfile -t missing < <(release_names "${missing[@]}")
  ((${#missing[@]})) || return 0
  if may_install; then
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" \
      </dev/null >/dev/null && return
    mapfile -t missing < <(missing_packages "${missing[@]}")
  fi
  advise "${missing[@]}"
}

is_root() { [[ $(id -u) == 0 ]]; }

may_install() { is_root || command -v sudo >/dev/null; }

# Names what is missing with the command that installs it: with sudo where there is one, otherwise as root.
advise() {
  local how="as root:" sudo="" command
  if ! is_root && command -v sudo >/dev/null; then
    how="with:" sudo="sudo "
  fi
  command="${sudo}apt-get install $*"
  lists_are_empty && command="${sudo}apt-get update && $command"
  echo "These packages are missing and could not be installed: $*" >&2
  echo "Install them $how $command" >&2
  echo "Trying without them." >&2
}

# Those of the given Debian packages that are not installed, one a line. A family, such as "libicu", is installed
# when any of its versions is.
missing_packages() {
  local package patterns=() installed
  for package; do
    if is_family "$package"; then patterns+=("$package*"); else patterns+=("$package"); fi
  done
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "${patterns[@]}" 2>/dev/null | sed -n 's/^installed //p' || true)
  for package; do
    if is_family "$package"; then
      grep -qxE "$package$(family_versions "$package")" <<<"$installed"
    else
      grep -qxF "$package" <<<"$installed"
    fi || echo "$package"
  done
}

is_family() { [[ -n $(family_versions "$1") ]]; }

# The pattern of the versions that a family's packages carry in their names, or nothing for an ordinary package.
family_versions() {
  case $1 in
    libicu) echo '[0-9]+' ;;
    libssl) echo '[0-9.]+(t64)?' ;;
  esac
}

# The packages by the names that this release gives them: a family's newest that the package lists offer, or the one
# that the release is known to have; the SDK only where it is offered.
release_names() {
  local package offered
  for package; do
    if is_family "$package"; then
      offered=$(apt-cache pkgnames "$package" 2>/dev/null | grep -xE "$package$(family_versions "$package")" | sort -V | tail -1 || true)
      echo "${offered:-$(release_package "$package")}"
    elif [[ $package != "$sdk_package" ]] || apt-cache show "$package" >/dev/null 2>&1; then
      echo "$package"
    fi
  done
}

# A family's package in the releases that the SDK runs on, for when the package lists are empty and may not be read.
release_package() {
  local release
  release=$(. "$os_release" 2>/dev/null && echo "${VERSION_CODENAME:-}")
  case $1-$release in
    libicu-bookworm) echo libicu72 ;;
    libicu-trixie) echo libicu76 ;;
    libicu-jammy) echo libicu70 ;;
    libicu-noble) echo libicu74 ;;
    libssl-bookworm | libssl-jammy) echo libssl3 ;;
    libssl-trixie | libssl-noble) echo libssl3t64 ;;
    *) echo "$1-dev" ;;
  esac
}

# Whether apt has no package lists yet, as in a fresh container, so that it knows of nothing to install.
lists_are_empty() { [[ $(apt-cache policy 2>/dev/null) != *" Packages"* ]]; }

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Corvane needs the .NET 10 SDK, which is not installed. Get it from https://dotnet.microsoft.com/download." >&2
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
